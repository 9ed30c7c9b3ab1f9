namespace Games.Drimmet.Definitions;

/// <summary>What holds for every level.</summary>
public sealed class GameDef
{
    /// <summary>Seconds between two spheres while a finger is held.</summary>
    public float NewBallTimeout { get; set; }

    /// <summary>From this percentage on, the level can be completed.</summary>
    public int CompletionPercentForNextLevel { get; set; }
}
