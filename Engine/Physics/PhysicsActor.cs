using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Keeps one body of the physics library in step with a transform: a rigid body's, or a lone collider's.</summary>
internal sealed class PhysicsActor
{
    // A transform that has moved further than this since the last step has jumped, and sweeps nothing aside.
    private const float JumpDistance = 1.5f;

    private readonly List<Collider> _colliders = [];

    // The library's body has its origin at the centre of mass; this is that point from the transform's origin.
    private Vector3 _centreOfMass;
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;
    private (Vector3 Position, Quaternion Rotation) _shown;
    private bool _needsShapes = true;
    private bool _isNew = true;
    private bool _wantsToMove;
    private bool _isMoving;
    private bool _shownAtRest;

    public PhysicsActor(Transform transform, RigidBody? owner)
    {
        (Transform, Owner, Body) = (transform, owner, PhysicsScene.World.CreateRigidBody());
        Body.Tag = this;
        Configure();
        Transform.Moved += OnMoved;
        PhysicsScene.Actors.Add(this);
        PhysicsScene.Queue(this);
    }

    public Transform Transform { get; }
    public RigidBody? Owner { get; }
    public Jitter2.Dynamics.RigidBody Body { get; }
    public bool IsDynamic => Owner is { IsKinematic: false };
    public bool IsDisposed { get; private set; }
    public bool IsQueued { get; set; }
    public bool NeedsShowing { get; private set; }

    /// <summary>The velocity before the last step, which is what a collision reports.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    private (Vector3 Position, Quaternion Rotation) BodyPose =>
        ((Vector3)Body.Position - (Quaternion)Body.Orientation * _centreOfMass, Body.Orientation);

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        Reshape();
    }

    public void Remove(Collider collider)
    {
        PhysicsScene.Forget(collider);
        _colliders.Remove(collider);
        if (Owner == null)
            Dispose();
        else
            Reshape();
    }

    public void Reshape()
    {
        _needsShapes = true;
        PhysicsScene.Queue(this);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Transform.Moved -= OnMoved;
        WakeNeighbours();
        PhysicsScene.World.Remove(Body);
    }

    /// <summary>Hands the rigid body's settings to the library.</summary>
    public void Configure()
    {
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (IsDynamic != (Body.MotionType == MotionType.Dynamic))
        {
            // The library takes no velocity on a static body, so it is cleared on the side where the body moves.
            if (IsDynamic)
                Body.MotionType = motion;
            (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            Body.MotionType = motion;
            (_isNew, _isMoving, _wantsToMove) = (true, false, false);
            PhysicsScene.Queue(this);
        }
        if (Owner == null)
            return;
        var step = Clock.FixedStep / PhysicsWorld.StepSplit;
        Body.Damping = (Scalar.Clamp01(Owner.Drag * step), Scalar.Clamp01(Owner.AngularDrag * step));
        Body.AffectedByGravity = Owner.UsesGravity;
        Body.EnableCcd = Owner.IsContinuous;
        Body.DeactivationThreshold = (Owner.SleepSpeed * 4, Owner.SleepSpeed);
        Body.AllowedMotion = MotionAxes.All & ~(MotionAxes)Owner.Frozen;
        Body.SetActivationState(true);
    }

    /// <summary>Takes over what scripts did to the transform and the colliders.</summary>
    public void Sync()
    {
        var pose = (Transform.Position, Transform.Rotation);
        if (_needsShapes)
            BuildShapes();
        if (
            _isNew
            || (IsDynamic ? HasLeft(_shown, pose) : Vector3.Distance(BodyPose.Position, pose.Position) > JumpDistance)
        )
            Teleport();
        else if (!IsDynamic && HasLeft(BodyPose, pose))
        {
            // A volume pushes nothing, so queries may as well find it where it is now.
            if (_colliders.TrueForAll(static collider => collider.IsTrigger))
                Teleport();
            else
                _wantsToMove = true;
        }
    }

    public void FinishMove()
    {
        if (_wantsToMove)
            Teleport();
    }

    /// <summary>Setting a position would drop the body's contacts, so a moved transform is chased by velocity.</summary>
    public void BeforeStep(float seconds)
    {
        if (_wantsToMove)
        {
            var turn = Transform.Rotation * Quaternion.Conjugate(Body.Orientation);
            var axis = new Vector3(turn.X, turn.Y, turn.Z).Normalized() * (turn.W < 0 ? -1 : 1);
            Body.MotionType = MotionType.Kinematic;
            Body.Velocity =
                (Transform.TransformDirection(_centreOfMass) + Transform.Position - (Vector3)Body.Position) / seconds;
            Body.AngularVelocity = axis * Quaternion.Angle(Quaternion.Identity, turn) * Scalar.ToRadians / seconds;
            Body.SetActivationState(true);
        }
        else if (_isMoving)
            (Body.Velocity, Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        _isMoving = _wantsToMove;
        VelocityBeforeStep = Body.Velocity;
    }

    public void AfterStep()
    {
        _wantsToMove = _wantsToMove && HasLeft(BodyPose, (Transform.Position, Transform.Rotation));
        if (!IsDynamic)
            return;
        _previous = _current;
        if (Body.IsActive)
            _current = BodyPose;
    }

    /// <summary>Puts the transform a share of the way through the last step.</summary>
    public void Show(float share)
    {
        if (!IsDynamic || IsDisposed || (!NeedsShowing && _previous == _current && _shownAtRest))
            return;
        Transform.Position = Vector3.Lerp(_previous.Position, _current.Position, share);
        Transform.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, share);
        _shown = (Transform.Position, Transform.Rotation);
        (NeedsShowing, _shownAtRest) = (false, _previous == _current);
    }

    private static bool HasLeft((Vector3 Position, Quaternion Rotation) a, (Vector3 Position, Quaternion Rotation) b) =>
        Vector3.DistanceSquared(a.Position, b.Position) > 1e-8f || Quaternion.Angle(a.Rotation, b.Rotation) > 0.01f;

    private void OnMoved()
    {
        // A simulated body below another is dragged along when that one is shown, and must be put back.
        if (IsDynamic && PhysicsScene.IsShowing)
            NeedsShowing = true;
        else
            PhysicsScene.Queue(this);
    }

    private void Teleport()
    {
        WakeNeighbours();
        _previous = _current = _shown = (Transform.Position, Transform.Rotation);
        Body.Orientation = Quaternion.Normalize(_current.Rotation);
        Body.Position = _current.Position + _current.Rotation * _centreOfMass;
        (_isNew, _wantsToMove) = (false, false);
    }

    private void WakeNeighbours()
    {
        foreach (var contact in Body.Contacts)
            (contact.Body1 == Body ? contact.Body2 : contact.Body1).SetActivationState(true);
    }

    private void BuildShapes()
    {
        _needsShapes = false;
        WakeNeighbours();
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _colliders.ForEach(PhysicsScene.Forget);
        _colliders.ForEach(collider => collider.BuildShapes(Vector3.Zero));

        var solids = _colliders.FindAll(collider => !collider.IsTrigger);
        var hasMass = Owner != null && solids.Count > 0 && !solids.Exists(c => c is MeshCollider { IsConvex: false });
        var origin = BodyPose.Position;
        _centreOfMass = hasMass ? CentreOfMass(solids.SelectMany(collider => collider.Shapes)) : Vector3.Zero;
        if (_centreOfMass != Vector3.Zero)
            _colliders.ForEach(collider => collider.BuildShapes(_centreOfMass));
        // A new body goes to its place first: added at the origin, its shapes would have to be moved one by one.
        if (_isNew)
            Teleport();
        else
            Body.Position = origin + (Quaternion)Body.Orientation * _centreOfMass;

        solids.ForEach(Attach);
        if (hasMass || (Owner != null && solids.Count == 0))
            Body.SetMassInertia(Owner!.Mass);
        _colliders.FindAll(collider => collider.IsTrigger).ForEach(Attach);
        Body.Friction = solids.Select(collider => collider.Friction).DefaultIfEmpty().Max();
        Body.Restitution = solids.Select(collider => collider.Bounciness).DefaultIfEmpty().Max();
        Body.SetActivationState(true);
    }

    private void Attach(Collider collider)
    {
        PhysicsScene.Remember(collider);
        Body.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
    }

    private static Vector3 CentreOfMass(IEnumerable<RigidBodyShape> shapes)
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var shape in shapes)
        {
            shape.CalculateMassInertia(out _, out var centre, out var mass);
            (moment, total) = (moment + (Vector3)centre * mass, total + mass);
        }
        return total > 0 && (moment / total).Length() > 1e-4f ? moment / total : Vector3.Zero;
    }
}
