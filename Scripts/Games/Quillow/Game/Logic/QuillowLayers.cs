namespace Games.Quillow.Game.Logic;

/// <summary>The layer that the game's trigger volumes lie on, which the chickens' wander tests look past.</summary>
public static class QuillowLayers
{
    public const string Volumes = "QuillowVolumes";
}
