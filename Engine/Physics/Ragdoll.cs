using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>How a bone of a ragdoll hangs from its parent.</summary>
public enum RagdollJoint
{
    /// <summary>Swings within a cone about the bone's rest direction, and twists a little about it.</summary>
    Ball,

    /// <summary>Turns about one axis only, between two angles: a knee or an elbow.</summary>
    Hinge,
}

/// <summary>
/// One bone of a ragdoll: a body whose transform's origin is its joint with <paramref name="Parent"/>. Directions and
/// the hinge's axis are in the bone's own space; angles are degrees.
/// </summary>
public sealed record RagdollBone(RigidBody Body, RigidBody? Parent)
{
    public RagdollJoint Joint { get; init; }

    /// <summary>Which way the bone points from its joint at rest: the axis of its cone and its twist.</summary>
    public Vector3 Along { get; init; } = -Vector3.Up;
    public float Swing { get; init; } = 40;
    public float Twist { get; init; } = 20;

    public Vector3 HingeAxis { get; init; } = Vector3.Right;
    public float Min { get; init; }
    public float Max { get; init; } = 90;
}

/// <summary>
/// Bodies that follow their animated transforms while alive, as kinematic bodies that bullets and blasts can meet, and
/// fall limp under the simulation, held together at their joints, once killed.
/// </summary>
public sealed class Ragdoll : Component
{
    // Chains of joints open up after a hard hit with fewer solver passes.
    private const int SolverSubsteps = 4;

    public Ragdoll(IReadOnlyList<RagdollBone> bones)
    {
        Bones = bones;
        foreach (var bone in bones)
            bone.Body.IsKinematic = true;
        RagdollWarmUp.Start();
    }

    public IReadOnlyList<RagdollBone> Bones { get; }
    public bool IsDead { get; private set; }

    /// <summary>Lets the bodies go, from where they are now. Killing twice is harmless.</summary>
    public void Kill()
    {
        if (IsDead)
            return;
        IsDead = true;
        foreach (var bone in Bones)
            bone.Body.IsKinematic = false;
        PhysicsScene.Sync();
        PhysicsWorld.SolverSubsteps = Math.Max(PhysicsWorld.SolverSubsteps, SolverSubsteps);
        RagdollWarmUp.Finish();
        foreach (var bone in Bones)
            if (bone.Parent is { Actor: not null } && bone.Body.Actor != null)
                Join(bone, bone.Parent);
    }

    private static void Join(RagdollBone bone, RigidBody parent)
    {
        var (world, body, above) = (PhysicsScene.World, bone.Body.Actor!.Body, parent.Actor!.Body);
        var transform = bone.Body.Transform;
        foreach (var collider in bone.Body.Object.FindAllInChildren<Collider>())
        foreach (var other in parent.Object.FindAllInChildren<Collider>())
            if (other.Body == parent)
                PhysicsWorld.IgnoreCollision(collider, other);

        if (bone.Joint == RagdollJoint.Hinge)
        {
            _ = new HingeJoint(
                world,
                above,
                body,
                transform.Position,
                transform.TransformDirection(bone.HingeAxis).Normalized(),
                AngularLimit.FromDegree(bone.Min, bone.Max),
                JointDrive.None
            );
            return;
        }
        var along = transform.TransformDirection(bone.Along).Normalized();
        world.CreateConstraint<BallSocket>(above, body).Initialize(transform.Position);
        world.CreateConstraint<ConeLimit>(above, body).Initialize(along, AngularLimit.FromDegree(0, bone.Swing));
        world
            .CreateConstraint<TwistAngle>(above, body)
            .Initialize(along, along, AngularLimit.FromDegree(-bone.Twist, bone.Twist));
    }
}
