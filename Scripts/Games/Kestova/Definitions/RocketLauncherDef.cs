namespace Games.Kestova.Definitions;

/// <summary>The launcher and the flights of its rockets.</summary>
public sealed class RocketLauncherDef
{
    /// <summary>From one launch to the next.</summary>
    public TimeSpan ShotInterval { get; set; }

    /// <summary>How far the arc rises above the straight line, in world units.</summary>
    public float Height { get; set; }

    public TimeSpan FlyTime { get; set; }

    public int Health { get; set; }

    /// <summary>The push of a blast on the chest of each enemy it kills.</summary>
    public int ExplosionForce { get; set; }
}
