namespace Games.Kestova.Definitions;

/// <summary>How many enemies a run begins with, and how fast more come.</summary>
public sealed class LevelDef
{
    public int StartAmountOfEnemies { get; set; }

    /// <summary>Enemies a second of game time, after the first ones; 0 sends no more.</summary>
    public float SpawnAmountOfEnemiesPerSecond { get; set; }
}
