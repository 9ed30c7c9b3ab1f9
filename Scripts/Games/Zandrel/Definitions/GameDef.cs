namespace Games.Zandrel.Definitions;

/// <summary>The tuning of the rifle, the bullet and the slow motion.</summary>
public sealed class GameDef
{
    /// <summary>Degrees of view turn, each frame, for each authored unit that the finger moves while aiming.</summary>
    public float JoystickMultiplierSniping { get; set; }

    /// <summary>Degrees of bullet turn, each frame, for each authored unit that the finger moves while steering.</summary>
    public float JoystickMultiplierBullet { get; set; }

    /// <summary>World units a second of game time.</summary>
    public float BulletSpeed { get; set; }

    /// <summary>The impulse a second that pushes the part that was hit.</summary>
    public float BulletHitPower { get; set; }
    public TimeSpan BulletHitTime { get; set; }

    /// <summary>The time scale in slow motion.</summary>
    public float BulletTimeMultiplier { get; set; }
    public TimeSpan BulletTimeSlowDownTime { get; set; }
    public TimeSpan BulletTimeSpeedUpTime { get; set; }

    /// <summary>How far in front of the locked enemy the bullet's straight flight ends and the steering begins.</summary>
    public float SlowdownTimeDistanceInFrontOfEnemy { get; set; }

    /// <summary>Seconds of the rifle's move up to the eye.</summary>
    public float WeaponToAimDuration { get; set; }

    /// <summary>Seconds of the rifle's move back down to the hip.</summary>
    public float WeaponToHipDuration { get; set; }
    public float WeaponAimPositionX { get; set; }
    public float WeaponAimPositionY { get; set; }
    public float WeaponAimPositionZ { get; set; }

    /// <summary>The wait after a hit before its score grows.</summary>
    public TimeSpan ScoreDelay { get; set; }
}
