namespace Games.Glimbur.Definitions;

/// <summary>Which cells hold a hex, by column and row, and where the wave's enemies appear.</summary>
public sealed class LevelDef
{
    public bool[,] Visibility { get; set; } = new bool[0, 0];

    public Vector2IntDef[] SpawnPositions { get; set; } = [];
}
