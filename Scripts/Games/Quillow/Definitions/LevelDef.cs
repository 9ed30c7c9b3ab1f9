namespace Games.Quillow.Definitions;

/// <summary>A match's scene, its chickens and how many a hole holds.</summary>
public sealed class LevelDef
{
    public string DebugName { get; set; } = "";

    /// <summary>Only the first level's is loaded.</summary>
    public string Scene { get; set; } = "";

    /// <summary>The chickens on the field at the start, and the share every result is measured against.</summary>
    public int ChickenSpawnCount { get; set; }

    public int ChickensAmountInHole { get; set; }
}
