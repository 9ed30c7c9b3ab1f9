namespace Games.Mireloom.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class MireloomContent() : GameContent(ResourceMap.Mireloom)
{
    protected override void Describe() { }
}
