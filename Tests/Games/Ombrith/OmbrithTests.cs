/*
 * Plays the Ombrith game through a Player and checks the swallow, the restart and how the sausages
 * behave on the plate. The constructor of OmbrithTests throws one sausage at her mouth and waits
 * until SausageSuckLogic reports an actor, so its tests begin with a swallow already running.
 * FollowTheSwallow steps such a swallow to its end and is shared with OmbrithSwallowTests, which
 * makes its own throws. OmbrithPlateTests throws nothing and compares the solver's particles with
 * where they lay or how far they may go.
 */
using Games.Ombrith.Game.Logic;
using Games.Ombrith.Game.SceneProvider;

namespace Games.Tests.Ombrith;

public sealed class OmbrithTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own player and its own throw.
    /// The wait at the end is what lets the tests read GetActor with "!".
    /// </summary>
    public OmbrithTests()
    {
        _player.Open("Ombrith");
        _player.PressKey(Key.Escape);
        _player.Wait(0.5f);
        _player.Drag(_player.ScreenPoint(Scene.PivotSpawnPoints[1]), _player.ScreenPoint(Scene.TransformMouth));
        _player.WaitUntil(() => _player.Game<SausageSuckLogic>().GetActor() != null, "she has caught it");
    }

    private OmbrithSceneProvider Scene => _player.Game<OmbrithSceneProvider>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ASwallowedSausageOnlyGoesOutOfSightAndARestartBringsItBackToThePlate()
    {
        // Taken while the swallow runs: afterwards GetActor gives null and nothing would lead back
        // to the eaten object.
        var eaten = _player.Game<SausageSuckLogic>().GetActor()!.Object;
        _player.WaitUntil(() => _player.Game<SausageSuckLogic>().GetActor() == null, "she has swallowed it", 5);
        Assert.True(Scene.AnimatorGirl.GetBool("Like"));
        // Only the renderer is switched off; the soft body must stay enabled. Comparing a pair
        // shows both values when either is wrong.
        Assert.Equal((false, true), (eaten.Get<SoftBodyRenderer>()!.Enabled, eaten.Get<SoftBody>()!.Enabled));

        _player.Click("Restart");
        _player.Wait(2);
        Assert.All(Stage.FindAll<SoftBodyRenderer>(), skin => Assert.True(skin.Enabled));
        // Each particle must again belong to an actor, be free to move (an inverse mass of 0 would
        // pin it) and lie below height 1.
        Assert.All(
            Scene.ParticleSolver.Particles.ToArray(),
            particle => Assert.True(particle is { Actor: not null, InverseMass: 1, Position.Y: < 1 })
        );
        Assert.Single(_player.Analytics, "ClickRestart");
    }

    [Fact]
    public void ARestartLeavesARunningSwallowToFinish()
    {
        var eaten = _player.Game<SausageSuckLogic>().GetActor()!.Object;
        _player.Click("Restart");
        // The click must not replace or drop the actor. With "?." a lost actor fails the
        // comparison instead of throwing.
        Assert.Equal(eaten, _player.Game<SausageSuckLogic>().GetActor()?.Object);
        // While she swallows, the throat channel is on and the head's collider off; the last
        // assertion of this test expects both the other way round.
        Assert.True(Scene.GoThroatChannel.IsActive && !Scene.ColliderHead.Enabled);
        _player.WaitUntil(() => _player.Game<SausageSuckLogic>().GetActor() == null, "she has swallowed it", 5);
        Assert.True(Scene.AnimatorGirl.GetBool("Like"));
        Assert.False(eaten.Get<SoftBodyRenderer>()!.Enabled);
        Assert.True(Scene.ColliderHead.Enabled && !Scene.GoThroatChannel.IsActive);
    }

    [Fact]
    public void ASausageBeingSwallowedGoesInAtHerMouthAndNeitherAcrossHerFaceNorUnderHerChin()
    {
        var (acrossHerFace, underHerChin) = FollowTheSwallow(_player);
        Assert.InRange(acrossHerFace, 0, 5);
        Assert.InRange(underHerChin, 0, 10);
    }

    /// <summary>
    /// Frames of the running swallow in which some of the sausage lies in front of her, out of her head, above her
    /// upper lip (across her face) or below her chin (over her neck and chest): the tail may flick once as it goes in.
    /// </summary>
    internal static (int AcrossHerFace, int UnderHerChin) FollowTheSwallow(Player player)
    {
        // Needs a running swallow and leaves the player at the frame in which it ended. Head,
        // mouth and radius are read once, so all frames are measured against the same places.
        var scene = player.Game<OmbrithSceneProvider>();
        var eaten = player.Game<SausageSuckLogic>().GetActor()!;
        var (head, mouth) = (scene.ColliderHead.Transform.Position, scene.TransformMouth.Position);
        var radius = ((SphereCollider)scene.ColliderHead.Collider).Radius;
        var (acrossHerFace, underHerChin) = (0, 0);
        while (player.Game<SausageSuckLogic>().GetActor() != null)
        {
            // A smaller Z is nearer the viewer, so this keeps the eaten sausage's particles that
            // are in front of the head's centre and outside its sphere.
            var outside = scene
                .ParticleSolver.Particles.ToArray()
                .Where(particle =>
                    particle.Actor == eaten
                    && particle.Position.Z < head.Z
                    && Vector3.Distance(particle.Position, head) > radius
                )
                .ToList();
            // A frame adds at most 1 however many particles are out of place, and nothing when
            // none is outside. With the mouth at height 2, a particle at 2.7 counts as across her
            // face and one at 1.1 as under her chin.
            acrossHerFace += outside.Any(particle => particle.Position.Y > mouth.Y + 0.6f) ? 1 : 0;
            underHerChin += outside.Any(particle => particle.Position.Y < mouth.Y - 0.8f) ? 1 : 0;
            player.Step();
        }
        return (acrossHerFace, underHerChin);
    }
}

public sealed class OmbrithSwallowTests
{
    /// <summary>
    /// Thrown by one end, a sausage flies on past her mouth with the end she catches, so its free end swings up.
    /// It must still go in at her lips, not sweep up over her nose and eyes. (Window pixels of a 540 wide window.)
    /// </summary>
    [Theory]
    [InlineData(0, -70, -20)]
    [InlineData(1, -70, -20)]
    [InlineData(1, 70, 20)]
    public void ASausageThrownByOneEndIsNotDrawnUpAcrossHerFace(int sausage, float fromX, float toX)
    {
        using var player = new Player();
        player.Open("Ombrith");
        player.PressKey(Key.Escape);
        player.Wait(0.5f);
        var scene = player.Game<OmbrithSceneProvider>();
        // The size of one pixel of a 540 wide window in play area units: an area 1080 wide gives
        // 2, so an offset of -70 becomes -140.
        var pixel = PlayArea.Size.X / 540;
        // Grip and release are shifted to the same side, 70 pixels from the sausage's middle but
        // only 20 from her mouth.
        player.Drag(
            player.ScreenPoint(scene.PivotSpawnPoints[sausage]) + new Vector2(fromX * pixel, 0),
            player.ScreenPoint(scene.TransformMouth) + new Vector2(toX * pixel, 0)
        );
        player.WaitUntil(() => player.Game<SausageSuckLogic>().GetActor() != null, "she has caught it", 2);
        Assert.InRange(OmbrithTests.FollowTheSwallow(player).AcrossHerFace, 0, 5);
    }
}

public sealed class OmbrithPlateTests
{
    [Fact]
    public void TheSausagesLieStillWhereTheyAreLaidUntilTouchedAlsoAfterARestart()
    {
        using var player = new Player();
        player.Open("Ombrith");
        var solver = player.Game<OmbrithSceneProvider>().ParticleSolver;
        // Copied before any time passes. Particles are matched with these by index, so their order
        // must hold through a restart too.
        var laid = solver.Particles.ToArray().Select(particle => particle.Position).ToArray();
        void AssertStill(string when)
        {
            // Two seconds are enough for a slow slide to show, and the worst particle decides.
            player.Wait(2);
            var moved = solver
                .Particles.ToArray()
                .Select((particle, i) => Vector3.Distance(particle.Position, laid[i]));
            Assert.True(moved.Max() < 0.1f, $"{when}: one has slid {moved.Max()}");
        }

        AssertStill("at the start");
        player.PressKey(Key.Escape);
        player.Click("Restart");
        // Measured against the same first positions, so the restart has to put the sausages back
        // exactly where they were laid.
        AssertStill("after a restart");
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    [InlineData(1, 0.5f)]
    public void SausagesKnockedAlongThePlateStopAtItsRim(float x, float z)
    {
        using var player = new Player();
        player.Open("Ombrith");
        player.PressKey(Key.Escape);
        var scene = player.Game<OmbrithSceneProvider>();
        // The mean of the spawn points on the ground plane. The division by 3 relies on there
        // being three of them.
        var middle = scene.PivotSpawnPoints.Aggregate(Vector3.Zero, (sum, spawn) => sum + spawn.Position).XZ() / 3;
        // Normalized so that each case knocks equally hard: (1, 0.5) has length 1.118 and becomes
        // about (3.13, 0, 1.57), again a speed of 3.5.
        var knock = Vector3.Normalize(new Vector3(x, 0, z)) * 3.5f;
        // The ref writes the velocity into the solver's own particle and not into a copy.
        foreach (ref var particle in scene.ParticleSolver.Particles)
            particle.Velocity = knock;
        player.Wait(2);
        var farthest = scene
            .ParticleSolver.Particles.ToArray()
            .Max(particle => Vector2.Distance(particle.Position.XZ(), middle));
        // They are laid about the plate's middle, whose rim stands 1.9 out and ends at 1.95: on it at worst, never across.
        Assert.InRange(farthest, 0, 1.95f);
    }
}
