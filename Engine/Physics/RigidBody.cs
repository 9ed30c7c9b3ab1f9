namespace Engine.Physics;

/// <summary>How a push is to be read.</summary>
public enum ForceMode
{
    /// <summary>A force that acts for one fixed step.</summary>
    Force,

    /// <summary>The same, whatever the mass.</summary>
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>The world axes that a body may not move along or turn about.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,

    /// <summary>Keeps a body in the plane of x and y.</summary>
    Depth = PositionZ | RotationX | RotationY,
}

/// <summary>
/// Makes the colliders on and below its object one body. The simulation moves it, unless it is kinematic: then it
/// follows its transform and carries or pushes what it touches. Moving a simulated body's transform teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _startVelocity;
    private Vector3 _startAngularVelocity;

    public float Mass
    {
        get;
        set
        {
            field = value;
            Actor?.Reshape();
        }
    } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag
    {
        get;
        set => Configure(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Configure(ref field, value);
    } = 0.05f;

    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    public Freeze Frozen
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Keeps a fast body from passing through walls. It is costly and spoils bounces: for a few bodies only.</summary>
    public bool IsContinuous
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>
    /// The solver passes asked for this body's contacts. The physics library solves every body with one count for the
    /// whole world, so this is kept and read back but changes nothing.
    /// </summary>
    public int SolverIterations { get; set; } = 6;

    /// <summary>Slower than this for a second, a body falls asleep until something disturbs it.</summary>
    public float SleepSpeed
    {
        get;
        set => Configure(ref field, value);
    } = 0.1f;

    public Vector3 Velocity
    {
        get => Actor == null ? _startVelocity : Actor.Body.Velocity;
        set
        {
            if (Actor == null)
                _startVelocity = value;
            else
                Simulated()?.Velocity = value;
        }
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Actor == null ? _startAngularVelocity : Actor.Body.AngularVelocity;
        set
        {
            if (Actor == null)
                _startAngularVelocity = value;
            else
                Simulated()?.AngularVelocity = value;
        }
    }

    public Vector3 WorldCenterOfMass => Simulated()?.Position ?? Transform.Position;
    public bool IsAsleep => Actor?.Body.IsActive != true;

    internal PhysicsActor? Actor { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Simulated()?.ApplyImpulse(ToImpulse(force, mode));

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) =>
        Simulated()?.ApplyImpulse(ToImpulse(force, mode), position);

    /// <summary>
    /// Pushes the body away from a blast at <paramref name="centre"/>, at full strength there and fading to nothing at
    /// <paramref name="radius"/>. An upward modifier lowers the blast's centre for the direction, which lifts the body.
    /// </summary>
    public void AddExplosionForce(
        float force,
        Vector3 centre,
        float radius,
        float upwardsModifier = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var at = WorldCenterOfMass;
        var away = at - centre;
        var distance = away.Length();
        if (distance > radius)
            return;
        var from = centre - new Vector3(0, upwardsModifier, 0);
        var direction = Vector3.Normalize(at - from);
        if (!float.IsFinite(direction.X))
            direction = Vector3.UnitY;
        AddForce(direction * (force * (radius > 0 ? 1 - distance / radius : 1)), mode);
    }

    protected override void OnEnable()
    {
        Actor = new PhysicsActor(Transform, this);
        if (!IsKinematic)
            (Actor.Body.Velocity, Actor.Body.AngularVelocity) = (_startVelocity, _startAngularVelocity);
        (_startVelocity, _startAngularVelocity) = (Vector3.Zero, Vector3.Zero);
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        Actor!.Dispose();
        Actor = null;
        RegroupColliders();
    }

    private void RegroupColliders() => Object.FindAllInChildren<Collider>().ForEach(collider => collider.Regroup());

    /// <summary>The library's body, up to date and awake, if the simulation moves it.</summary>
    private Jitter2.Dynamics.RigidBody? Simulated()
    {
        if (Actor == null || IsKinematic)
            return null;
        PhysicsScene.Sync();
        Actor.Body.SetActivationState(true);
        return Actor.Body;
    }

    // The library applies forces a step late, but impulses at once.
    private Vector3 ToImpulse(Vector3 force, ForceMode mode) =>
        force
        * (mode is ForceMode.Force or ForceMode.Acceleration ? Clock.FixedStep : 1)
        * (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? Mass : 1);

    private void Configure<T>(ref T stored, T value)
    {
        stored = value;
        Actor?.Configure();
    }
}
