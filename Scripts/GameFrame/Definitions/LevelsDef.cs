namespace GameFrame.Definitions;

/// <summary>A game's defined levels, in the order they are played.</summary>
public sealed class LevelsDef<TLevel>
{
    public List<TLevel> Levels { get; set; } = [];
}
