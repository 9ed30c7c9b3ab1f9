/*
 * Checks the physics world through bodies, colliders, triggers and queries placed in a fresh
 * scene. Most tests build a floor or balls with the helpers at the end, step the host and compare
 * positions with values worked out by hand. Where callbacks matter, a Listener writes them as
 * short words into the shared Events list, whose order AssertEvents then checks. Pushes are read
 * back without any step, and one test steps the world itself.
 */
namespace Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void ABodyFallsAtGravityAndMovesEveryFrameAtAHighRate()
    {
        Host.FrameTime = 1f / 144;
        var ball = Ball(Vector3.Zero);
        Host.StepSeconds(1);
        Assert.Equal(-9.81f, ball.Velocity.Y, 0.45f);
        for (var i = 0; i < 10; i++)
        {
            var before = ball.Transform.Position.Y;
            Host.Step();
            // At about 10 units a second a frame of 1/144 s covers some 0.07. A frame is shorter
            // than a fixed step, so a body moved only on fixed steps would stand still in some
            // frames and fail here.
            Assert.InRange(before - ball.Transform.Position.Y, 0.06f, 0.08f);
        }
    }

    [Fact]
    public void AnOffCentreCompoundRestsWhereItsCollidersAre()
    {
        Floor().Object.Add(new Listener(Events));
        var body = Put(new RigidBody(), Vector3.Up * 2);
        // The collider sits on a child, centred 1 above the body's origin, so its underside is 0.5
        // above it. Resting on the floor at y = 0 therefore puts the origin at -0.5.
        new SceneObject("Part", body.Transform).Add(new BoxCollider(Vector3.One) { Center = new Vector3(3, 1, 0) });
        Host.StepSeconds(3);
        Near.Equal(new Vector3(0, -0.5f, 0), body.Transform.Position, 0.05f);
        Assert.True(body.IsAsleep);
        body.Object.Destroy();
        Host.Step(4);
        // The normal the floor's listener receives points down. The body was asleep when
        // destroyed, and the floor must still hear that it left.
        AssertEvents("hit -1", "left");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(true)]
    [InlineData(false)]
    public void TriggersSeeAnyColliderHoweverItComesAndGoes(bool? isKinematic)
    {
        Put(new BoxCollider(new Vector3(2)) { IsTrigger = true }).Object.Add(new Listener(Events));
        var visitor = Put(new SphereCollider(0.2f), Vector3.Right * 2);
        // Null leaves the visitor a bare collider with no body; the other cases give it a
        // kinematic or a dynamic one.
        if (isKinematic != null)
            visitor.Object.Add(new RigidBody { IsKinematic = isKinematic.Value, UsesGravity = false });

        visitor.Transform.TweenPosition(Vector3.Zero, 1);
        // This runs well past the one-second tween, so staying inside must not report a second
        // enter.
        Host.StepSeconds(4);
        AssertEvents("enter");
        Action[] moves =
        [
            () => visitor.Enabled = false,
            () => visitor.Enabled = true,
            () => visitor.Transform.Position = Vector3.Up * 50,
            () => visitor.Transform.Position = Vector3.Zero,
            visitor.Object.Destroy,
        ];
        foreach (var move in moves)
        {
            move();
            Host.Step(4);
        }
        // Lists only what came after the previous check. Disabling and destroying count as
        // leaving, just as moving away does.
        AssertEvents("exit", "enter", "exit", "enter", "exit");
    }

    [Fact]
    public void AMovedFloorCarriesWhatSleepsOnIt()
    {
        var floor = Floor();
        var box = Put(new BoxCollider(Vector3.One), Vector3.Up / 2).Object.Add(new RigidBody());
        Host.StepSeconds(2);
        floor.Transform.TweenPosition(new Vector3(3, 1.5f, 0), 4).SetEase(Ease.InOutSine);
        Host.StepSeconds(5);
        // The floor's centre ends at 1.5 and its top at 2, so the unit box rests at 2.5. It fell
        // asleep first, so the moving floor has to wake it and drag it sideways.
        Near.Equal(new Vector3(3, 2.5f, 0), box.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void PushesActAtOnceAndFrozenAxesHold(ForceMode mode, float speed)
    {
        // With mass 2 and a push of 10, a force gives 10 / 2 * 0.02 = 0.1 and an acceleration 0.2
        // over one fixed step, while an impulse gives 5 and a velocity change 10 at once.
        var ball = Ball(Vector3.Zero);
        (ball.Mass, ball.Frozen) = (2, Freeze.Depth);
        ball.AddForceAtPosition(new Vector3(10, 0, 10), new Vector3(0, 0.5f, 0), mode);
        Near.Equal(Vector3.Right * speed, ball.Velocity);
        // The sideways push above the centre turns the ball about z. The push in depth would turn
        // it about x, so the pure z axis shows that this turn is held too.
        Near.Equal(-Vector3.Forward, ball.AngularVelocity.Normalized());
    }

    [Fact]
    public void ABlastPushesAwayAndFadesWithDistance()
    {
        var (near, far, beyond) = (Ball(new(1, 0, 0)), Ball(new(0, 0, -3)), Ball(new(6, 0, 0)));
        foreach (var ball in new[] { near, far, beyond })
            (ball.UsesGravity, ball.Mass) = (false, 1);
        foreach (var ball in new[] { near, far, beyond })
            ball.AddExplosionForce(40, Vector3.Zero, 4, mode: ForceMode.Impulse);
        // The push fades linearly to nothing at radius 4: 40 * (1 - 1/4) = 30 at distance 1, 40 *
        // (1 - 3/4) = 10 at distance 3, and none at 6.
        Near.Equal(Vector3.Right * 30, near.Velocity);
        Near.Equal(-Vector3.Forward * 10, far.Velocity);
        Assert.Equal(Vector3.Zero, beyond.Velocity);
    }

    [Fact]
    public void IgnoredLayersAndPairsPassThrough()
    {
        var floor = Floor();
        var (ghost, resting, solid) = (Ball(new(-2, 1, 0)), Ball(new(0, 1, 0)), Ball(new(2, 1, 0)));
        PhysicsWorld.IgnoreLayers(ghost.Object.Layer = Layers.Named("Ghost"), Layers.Default);
        Host.StepSeconds(2);
        // Set only after the ball has come to rest, so a contact that already exists must give way
        // as well.
        PhysicsWorld.IgnoreCollision(resting.Object.Get<Collider>(), floor);
        Host.StepSeconds(2);
        Assert.Equal(
            [true, true, false],
            new[] { ghost, resting, solid }.Select(ball => ball.Transform.Position.Y < -2)
        );
    }

    [Fact]
    public void QueriesFindScaledCollidersNearestFirst()
    {
        var far = Put(new CapsuleCollider(0.5f, 4) { Axis = Vector3.Forward }, Vector3.Forward * 10);
        var near = Put(new BoxCollider(Vector3.One), Vector3.Forward * 4);
        // This sphere surrounds the ray's start and must not be reported as a hit.
        Put(new SphereCollider(1));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        Assert.True(PhysicsQuery.Raycast(ray, out var hit));
        Assert.Equal((near, 3.5f, -Vector3.Forward), (hit.Collider, hit.Distance, hit.Normal));

        near.Transform.LocalScale = new Vector3(1, 1, 4);
        // Stretched by 4, the box spans z from 2 to 6; the capsule spans 8 to 12.
        Assert.Equal([2, 8], PhysicsQuery.RaycastAll(ray).Select(each => MathF.Round(each.Distance, 2)));
        List<RayHit> kept = [];
        near.Object.Layer = Layers.IgnoreRaycast;
        PhysicsQuery.RaycastAll(ray, kept, layerMask: Layers.AllButIgnoreRaycast);
        Assert.Equal([far], kept.Select(each => each.Collider));
        near.Object.Layer = Layers.Default;
        List<Collider> found = [];
        // A radius of zero tests a single point, here just inside the capsule's rounded tip at 12.
        PhysicsQuery.OverlapSphere(Vector3.Forward * 11.9f, 0, found);
        Assert.Equal([far], found);
    }

    [Fact]
    public void AScriptCanTakeOverTheStepping()
    {
        PhysicsWorld.Mode = SimulationMode.Script;
        var ball = Ball(Vector3.Zero);
        Host.StepSeconds(1);
        // Exactly zero, since host frames must not move the world at all in this mode. The fifty
        // steps below add up to one second of fall.
        Assert.Equal(0, ball.Transform.Position.Y);
        for (var i = 0; i < 50; i++)
            PhysicsWorld.Simulate(Clock.FixedStep);
        Assert.Equal(-4.9f, ball.Transform.Position.Y, 0.3f);
    }

    private static BoxCollider Floor() => Put(new BoxCollider(new Vector3(20, 1, 20)), -Vector3.Up / 2);

    private static RigidBody Ball(Vector3 position) =>
        Put(new SphereCollider(0.5f), position).Object.Add(new RigidBody());

    private sealed class Listener(List<string> events) : Component, ITriggerHandler, ICollisionHandler
    {
        public void OnTriggerEnter(Collider other) => events.Add("enter");

        public void OnTriggerExit(Collider other) => events.Add("exit");

        public void OnCollisionEnter(Collision collision) => events.Add($"hit {MathF.Round(collision.Normal.Y)}");

        public void OnCollisionExit(Collision collision) => events.Add("left");
    }
}
