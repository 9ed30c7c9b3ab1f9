namespace Games.Quillow.Definitions;

/// <summary>The match, the holes' speed and the players.</summary>
public sealed class GameDef
{
    /// <summary>How fast every hole moves, the player's and the others'.</summary>
    public float SpeedMetersPerSecond { get; set; }

    /// <summary>The shortest time between two chickens let out of a hole into its cage.</summary>
    public TimeSpan UnsuckInterval { get; set; }

    public TimeSpan RoundDuration { get; set; }

    /// <summary>One for each group of the scene, by index; the first is the player.</summary>
    public PlayerDef[] Players { get; set; } = [];
}

/// <summary>A player's name, shown over its hole and in its results row, and the colour of its bar.</summary>
public sealed class PlayerDef
{
    public string Name { get; set; } = "";

    [Color]
    public string UiProgressBarColor { get; set; } = "";
}
