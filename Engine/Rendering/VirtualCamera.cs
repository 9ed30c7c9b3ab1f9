namespace Engine.Rendering;

/// <summary>
/// A point of view that the real camera blends to while it has the highest priority; of equals, the one whose priority
/// was set last wins. Without targets it is simply where its transform is.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Running = [];

    private Transform? _followed;
    private Vector3 _lag;
    private Vector3 _lastTarget;

    public int Priority
    {
        get;
        set
        {
            field = value;
            if (Running.Remove(this))
                Running.Add(this);
        }
    } = 10;

    public float FieldOfView { get; set; } = 40;

    /// <summary>Seconds the blend to this camera takes; the real camera's own when null.</summary>
    public float? BlendTime { get; set; }

    /// <summary>What it keeps <see cref="FollowOffset"/> away from, along the world's axes.</summary>
    public Transform? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>Roughly the seconds it trails behind what it follows.</summary>
    public float Damping { get; set; }

    /// <summary>What it turns to keep in view.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Where it holds what it looks at, as a share of the screen's height measured from the top.</summary>
    public float ScreenY { get; set; } = 0.5f;

    /// <summary>Moves every virtual camera, so that an idle one is ready to be blended to, and returns the winner.</summary>
    internal static VirtualCamera? UpdateAll()
    {
        VirtualCamera? winner = null;
        foreach (var camera in Running)
        {
            camera.Track();
            if (winner == null || camera.Priority >= winner.Priority)
                winner = camera;
        }
        return winner;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Track()
    {
        if (Follow is { Object.IsDestroyed: false })
        {
            var remaining = Damping > 0 && Follow == _followed ? MathF.Exp(-Clock.Delta / Damping) : 0;
            _lag = (_lag + _lastTarget - Follow.Position) * remaining;
            _lastTarget = Follow.Position;
            Transform.Position = Follow.Position + _lag + FollowOffset;
        }
        _followed = Follow;
        if (LookAt is not { Object.IsDestroyed: false })
            return;
        // Aiming with the same lag keeps the horizon still while the camera catches up.
        var target = LookAt.Position + (LookAt == Follow ? _lag : Vector3.Zero);
        var tilt = MathF.Atan((1 - 2 * ScreenY) * MathF.Tan(FieldOfView * Scalar.ToRadians / 2)) * Scalar.ToDegrees;
        Transform.Rotation = Quaternion.Look(target - Transform.Position) * Quaternion.Euler(tilt, 0, 0);
    }
}
