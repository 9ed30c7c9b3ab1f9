namespace Games.Zandrel.Definitions;

/// <summary>How every enemy shoots back once it is in cover.</summary>
public sealed class EnemyAiDef
{
    public TimeSpan ShootPauseIntervalMin { get; set; }
    public TimeSpan ShootPauseIntervalMax { get; set; }

    /// <summary>Shots in a burst.</summary>
    public int ShotsAmount { get; set; }

    /// <summary>The wait after each shot of a burst.</summary>
    public TimeSpan ShotDelay { get; set; }

    /// <summary>World units a second of game time.</summary>
    public float BulletSpeed { get; set; }

    /// <summary>How far from the player's eye a shot may be aimed.</summary>
    public float BulletRadiusFromTargetCenter { get; set; }
}
