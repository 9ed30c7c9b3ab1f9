/*
 * Plays Yarrowind through a simulated player and checks what fingers do to the things riding the
 * belt, and what becomes of those that reach its end. The constructor opens the game and waits
 * until three things ride, so a test can pick a first and a last one at once. Tests then press,
 * move and release, or feed a second finger into the input queue, and read the outcome from the
 * spawner, the mover and the spring joint.
 */
using Games.Yarrowind.Definitions;
using Games.Yarrowind.Game.Behaviours;
using Games.Yarrowind.Game.Logic;
using Games.Yarrowind.Game.SceneProvider;

namespace Games.Tests.Yarrowind;

public sealed class YarrowindTests : IDisposable
{
    private readonly Player _player = new();

    public YarrowindTests()
    {
        _player.Open("Yarrowind");
        _player.AcceptPrivacyPolicy();
        _player.WaitUntil(() => Spawner.Riding.Count >= 3, "things ride");
    }

    private ItemSpawnerLogic Spawner => _player.Game<ItemSpawnerLogic>();
    private ItemMoveLogic Mover => _player.Game<ItemMoveLogic>();
    private SpringJoint Joint => _player.Game<YarrowindSceneProvider>().SpringJoint;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ATakenThingLeavesTheBeltForGoodAndIsDroppedWhenTheFingerLifts()
    {
        var item = Spawner.Riding.First();
        Press(item);
        Assert.Same(item, Mover.Held);
        Assert.Same(item.Body, Joint.ConnectedBody);
        Assert.DoesNotContain(item, Spawner.Riding);
        // Without its follower nothing carries the thing along the spline any more, which is why
        // it can outlast the ride to the end.
        Assert.Null(item.Object.Find<SplineFollower>());
        Assert.Equal((3, 2), (item.Body.Drag, item.Body.AngularDrag));

        _player.MoveTo(_player.ScreenPoint(new Vector3(0, 1.8f, 2)), 0.5f);
        _player.Release();
        Assert.Null(Mover.Held);
        Assert.Null(Joint.ConnectedBody);
        Assert.Equal((0.1f, 0.2f), (item.Body.Drag, item.Body.AngularDrag));
        // As long as the next test allows a rider to near the end, so a thing still bound to the
        // belt would show here.
        _player.Wait(30);
        Assert.False(item.IsDestroyed);
    }

    [Fact]
    public void ThingsThatReachTheEndAreTakenAway()
    {
        var first = Spawner.Riding.First();
        // Fetched while the item still exists, because the wait below goes on reading it until
        // just before the end.
        var follower = first.Object.Get<SplineFollower>();
        _player.WaitUntil(() => follower.Percent > 0.99f, "it nears the end", 30);
        _player.WaitUntil(() => first.IsDestroyed, "it is taken away", 1);
        Assert.DoesNotContain(first, Spawner.Riding);
        Assert.All(Spawner.Riding, item => Assert.True(item.Object.Get<SplineFollower>().Percent < 0.999f));
    }

    [Fact]
    public void ASecondFingerTakesTheJointAndTheFirstThingKeepsItsHoldingDrag()
    {
        var (first, second) = (Spawner.Riding.First(), Spawner.Riding.Last());
        Press(first);
        // The player's own finger is still down from Press, so the second one goes straight into
        // the queue and needs a Step to be handled.
        InputQueue.FingerDown(1, _player.ScreenPoint(second.Transform.Position + Vector3.Up * 0.15f));
        _player.Step();
        Assert.Same(second, Mover.Held);
        Assert.Same(second.Body, Joint.ConnectedBody);
        Assert.Equal((3, 2), (first.Body.Drag, first.Body.AngularDrag));
        InputQueue.FingerUp(1, _player.ScreenPoint(second.Transform.Position));
        _player.Step();
        Assert.Null(Mover.Held);
        Assert.Equal((0.1f, 0.2f), (second.Body.Drag, second.Body.AngularDrag));
        Assert.Equal((3, 2), (first.Body.Drag, first.Body.AngularDrag));
        _player.Release();
    }

    [Fact]
    public void AFingerOffThePlanePutsTheJointAtTheWorldsOrigin()
    {
        Press(Spawner.Riding.First());
        // An ordinary move first takes the joint onto the plane, so the zero below comes from the
        // miss.
        _player.MoveTo(_player.ScreenPoint(new Vector3(0, 1.8f, 2)), 0.3f);
        // Turned edge on to the camera, the plane is met by no ray.
        var plane = _player.Game<YarrowindSceneProvider>().TouchPlane.Transform;
        plane.Position = _player.Game<YarrowindSceneProvider>().Camera.Transform.Position + Vector3.Up * 30;
        _player.MoveTo(_player.ScreenShare(0.2f, 0.2f), 0.3f);
        Assert.Equal(Vector3.Zero, Joint.Transform.Position);
        _player.Release();
    }

    [Theory]
    [InlineData(0.5f, 0.05f)]
    [InlineData(0.15f, 0.08f)]
    [InlineData(0.85f, 0.12f)]
    public void AThingDroppedAtTheFootOfThePictureLiesClearOfTheHintAndCanBeTakenAgain(float across, float up)
    {
        var item = Spawner.Riding.First();
        Press(item);
        _player.MoveTo(_player.ScreenShare(across, up), 0.6f);
        _player.Release();
        _player.Wait(3);
        var hint = Stage.FindAll<Label>().Single(label => label.Object.Name == "Hint").UiRect.WorldRect;
        var box = item.Object.Get<Collider>()!.Bounds;
        // The bits of i pick a corner of the box: 5 gives (1, 0, 1), the far X, near Y and far Z.
        // The lowest corner on the screen must lie above the hint's upper edge.
        var lowest = Enumerable
            .Range(0, 8)
            .Min(i => _player.ScreenPoint(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)).Y);
        Assert.True(
            lowest > hint.Max.Y,
            $"The dropped thing reaches down to {lowest}, under the hint up to {hint.Max.Y}"
        );
        Press(item);
        Assert.Same(item, Mover.Held);
        _player.Release();
    }

    [Fact]
    public void WithNothingEnabledNothingIsMade()
    {
        foreach (var item in _player.Game<DefinitionsHolder>().Items.Items.Values)
            item.Enabled = false;
        var before = Stage.FindAll<YarrowindItemBehaviour>().Count;
        _player.Wait(5);
        // Riders may still reach the end and go, so the count may fall but must not grow.
        Assert.InRange(Stage.FindAll<YarrowindItemBehaviour>().Count, 0, before);
        Assert.Empty(_player.Host.Errors);
    }

    private void Press(YarrowindItemBehaviour item) =>
        _player.Press(_player.ScreenPoint(item.Transform.Position + Vector3.Up * 0.15f));
}
