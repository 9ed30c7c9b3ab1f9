using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A solid shape or a trigger volume. It belongs to the nearest rigid body at or above its object; without one it
/// stands wherever its transform is put, and pushes bodies aside as it moves.
/// </summary>
public abstract class Collider : Component
{
    private protected const float Thinnest = 1e-3f;

    private static int _lastId;

    private Matrix4x4 _builtPlacement;
    private bool _needsActor;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Of two things that touch, the larger friction counts; so does the larger bounciness.</summary>
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }

    /// <summary>The rigid body it is a part of.</summary>
    public RigidBody? Body => Object.FindInParents<RigidBody>();

    /// <summary>The box around it in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Orders contact events, which the physics library reports differently from run to run.</summary>
    internal int Id { get; } = ++_lastId;
    internal PhysicsActor? Actor { get; private set; }
    internal List<RigidBodyShape> Shapes { get; } = [];
    internal HashSet<Collider>? Ignored { get; set; }
    internal bool IsQueued { get; set; }

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Has the collider look for its rigid body again.</summary>
    internal void Regroup()
    {
        _needsActor = true;
        PhysicsScene.Queue(this);
    }

    /// <summary>Brings the actor up to date with whatever was done to this collider or its transform.</summary>
    internal void Sync()
    {
        if (!IsRunning)
            return;
        // Reading the matrix makes the transform report its next move.
        _ = Transform.LocalToWorld;
        if (_needsActor)
        {
            _needsActor = false;
            var bodyActor = Body?.Actor;
            if (Actor == null || (bodyActor == null ? Actor.Owner != null : bodyActor != Actor))
            {
                Actor?.Remove(this);
                Actor = bodyActor ?? new PhysicsActor(Transform, null);
                Actor.Add(this);
            }
        }
        var change = PlacementInActor() - _builtPlacement;
        if (change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() > 1e-3f)
            Actor!.Reshape();
    }

    /// <summary>Makes the shapes anew, around the given centre of mass.</summary>
    internal void BuildShapes(Vector3 centreOfMass)
    {
        var placement = _builtPlacement = PlacementInActor();
        placement.Translation = Vector3.Transform(Center, placement) - centreOfMass;
        Shapes.Clear();
        AddShapes(placement);
    }

    /// <summary>Adds shapes to <see cref="Shapes"/>; the matrix takes the collider's own space to its actor's.</summary>
    private protected abstract void AddShapes(in Matrix4x4 placement);

    private protected static Vector3 ScaleOf(in Matrix4x4 placement) =>
        Vector3.Max(new Vector3(placement.X.Length(), placement.Y.Length(), placement.Z.Length()), new Vector3(1e-4f));

    /// <summary>Adds a shape that is already scaled, moved and turned as the matrix says.</summary>
    private protected void AddPlaced(RigidBodyShape shape, in Matrix4x4 placement, Quaternion turn)
    {
        turn = Quaternion.Look(placement.Z.AsVector3(), placement.Y.AsVector3()) * turn;
        var isInPlace = placement.Translation.Length() < 1e-5f && MathF.Abs(turn.W) >= 1;
        Shapes.Add(
            isInPlace ? shape : new TransformedShape(shape, placement.Translation, JMatrix.CreateFromQuaternion(turn))
        );
    }

    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        Actor?.Reshape();
    }

    protected override void OnEnable()
    {
        Transform.Moved += OnMoved;
        Regroup();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        Actor?.Remove(this);
        Actor = null;
    }

    private void OnMoved() => PhysicsScene.Queue(this);

    // Built from local values, so that it does not change by rounding as the body flies about.
    private Matrix4x4 PlacementInActor()
    {
        var placement = Matrix4x4.Identity;
        for (var node = Transform; node != null && node != Actor!.Transform; node = node.Parent)
            placement *=
                Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        return placement * Matrix4x4.CreateScale(Actor!.Transform.WorldScale);
    }
}
