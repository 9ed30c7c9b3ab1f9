using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// The first ragdoll to fall compiles the solver's joints and the contacts of tumbling capsules, a tenth of a second
/// in the frame of the hit. This spends it on a worker when the first ragdoll is made, in a world of its own: a limb
/// hung from a hinge and a ball joint falls onto a floor for a few steps.
/// </summary>
internal static class RagdollWarmUp
{
    private static int _started;
    private static Task? _falling;

    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            _falling = Task.Run(Fall);
    }

    /// <summary>
    /// Waits for the warm-up, if it is still falling: the library notes each kind of joint in a table of its own the
    /// first time one is made, which two threads must not do at once.
    /// </summary>
    public static void Finish() => _falling?.Wait();

    private static void Fall()
    {
        var world = new World { SubstepCount = 4 };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(10, 1, 10));
        (floor.Position, floor.MotionType) = (new(0, -0.5f, 0), MotionType.Static);
        var (upper, middle, lower) = (Limb(world, 1.2f), Limb(world, 0.8f), Limb(world, 0.4f));
        var along = -Vector3.Up;
        world.CreateConstraint<BallSocket>(upper, middle).Initialize(new Vector3(0, 1, 0));
        world.CreateConstraint<ConeLimit>(upper, middle).Initialize(along, AngularLimit.FromDegree(0, 40));
        world.CreateConstraint<TwistAngle>(upper, middle).Initialize(along, along, AngularLimit.FromDegree(-20, 20));
        _ = new HingeJoint(
            world,
            middle,
            lower,
            new Vector3(0, 0.6f, 0),
            Vector3.Right,
            AngularLimit.FromDegree(0, 90),
            JointDrive.None
        );
        upper.Velocity = new Vector3(2, 0, 1);
        for (var step = 0; step < 30; step++)
            world.Step(Clock.FixedStep, false);
        world.Dispose();
    }

    private static Jitter2.Dynamics.RigidBody Limb(World world, float height)
    {
        var limb = world.CreateRigidBody();
        limb.AddShape(new CapsuleShape(0.1f, 0.3f));
        limb.Position = new Vector3(0, height, 0);
        return limb;
    }
}
