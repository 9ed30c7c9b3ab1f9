/*
 * Plays the Trambel game and checks how its ducks are dragged, float, change colour and keep
 * inside the water. Each test gets a fresh Player with the game open and two seconds already run.
 * Touches go through Press, which turns a point on a thing into a screen position, and the results
 * are read from the ducks' transforms, the scene provider and DuckMovingLogic. A drag lasts from
 * Press to Release, so waits between the two let the physics work with the finger still down.
 */
using Games.Trambel.Definitions;
using Games.Trambel.Game.Logic;
using Games.Trambel.Game.SceneProvider;

namespace Games.Tests.Trambel;

public sealed class TrambelTests : IDisposable
{
    private readonly Player _player = new();

    public TrambelTests()
    {
        _player.Open("Trambel");
        _player.Wait(2);
    }

    private TrambelSceneProvider Scene => _player.Game<TrambelSceneProvider>();
    private Transform Duck => Scene.GoDuckObjects[0].Transform;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ADraggedDuckFollowsTheFingerAndIsLetGoWhenItLifts()
    {
        Press(Duck);
        Assert.Same(Duck.Object.Get<RigidBody>(), _player.Game<DuckMovingLogic>().Held);
        var target = new Vector3(1.5f, 0.45f, 2.5f);
        _player.MoveTo(_player.ScreenPoint(target), 1);
        _player.Wait(1.5f);
        // Only the distance across the water counts, since the height is left to the floating. The
        // duck may still be up to one unit from the finger.
        Assert.InRange(Vector2.Distance(Duck.Position.XZ(), target.XZ()), 0, 1);
        _player.Release();
        Assert.Null(_player.Game<DuckMovingLogic>().Held);
    }

    /// <summary>
    /// The names pick the cases of the switch in the test below, so a new one needs its case there
    /// too.
    /// </summary>
    public static TheoryData<string> Stills => ["no pull", "child collider"];

    [Theory]
    [MemberData(nameof(Stills))]
    public void ADragThatCannotPullLeavesTheDuckWhereItIs(string why)
    {
        var start = Duck.Position;
        switch (why)
        {
            case "no pull":
                _player.Game<DefinitionsHolder>().Game.DragMultiplier = 0;
                break;
            case "child collider":
                var hat = Duck.Child("Hat", new(0, 1.3f, 0.2f));
                hat.Object.Add(new SphereCollider(0.3f));
                // One step lets the new collider take part before the press. The start is read
                // again afterwards because the duck may have moved in that step.
                _player.Step();
                start = Duck.Position;
                Press(hat);
                Assert.Null(_player.Game<DuckMovingLogic>().Held);
                break;
        }
        // In the other case the finger is already down on the hat, and a second press would be a
        // different gesture.
        if (why != "child collider")
            Press(Duck);
        _player.MoveTo(_player.ScreenShare(0.8f, 0.3f), 1);
        _player.Wait(1);
        _player.Release();
        // Half a unit is allowed because a floating duck may drift a little without being pulled.
        Assert.InRange(Vector2.Distance(start.XZ(), Duck.Position.XZ()), 0, 0.5f);
    }

    [Fact]
    public void TheKeyTurnsOneYellowDuckGreenAtATimeUntilNoneIsLeft()
    {
        var ducks = Scene.GoDuckObjects;
        for (var pressed = 1; pressed <= ducks.Length; pressed++)
        {
            _player.PressKey(Key.W);
            // Counts the green ducks after each press: one after the first, two after the second,
            // up to the whole array. The press after the loop finds no duck left to change and
            // only logs the warning.
            Assert.Equal(pressed, ducks.Count(duck => duck.BodyRenderer.Material == Scene.MaterialGreen));
        }
        _player.PressKey(Key.W);
        Assert.All(ducks, duck => Assert.Same(Scene.MaterialGreen, duck.BodyRenderer.Material));
        Assert.Contains((LogType.Warning, "No more yellow trambel"), _player.Host.Log);
    }

    [Fact]
    public void ATippedDuckRightsItselfAndFloats()
    {
        Duck.Rotation = Quaternion.Euler(0, 0, 150);
        Duck.Position += Vector3.Up;
        _player.Wait(4);
        // The dot product is the cosine of the lean, so 0.9 allows about 26 degrees from upright.
        Assert.InRange(Vector3.Dot(Duck.Up, Vector3.UnitY), 0.9f, 1);
        Assert.InRange(Duck.Position.Y, -0.6f, 0);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.98f)]
    public void ADuckPushedIntoANearCornerStaysWholeInViewAndClearOfTheHint(float across)
    {
        Press(Duck);
        _player.MoveTo(_player.ScreenShare(across, 0.02f), 1);
        _player.Wait(2);
        _player.Release();
        // The finger is up by now, so the duck is judged where it comes to rest and not where the
        // drag holds it.
        _player.Wait(2);
        var screen = _player.ScreenShare(1, 1);
        var hint = Stage.FindAll<Label>().Single().UiRect;
        // The corners of its body, from the water line up, and the top of its head.
        Vector3[] outline =
        [
            .. ((float[])[0.3f, 0.65f]).SelectMany(y =>
                ((float[])[-0.5f, 0.5f]).SelectMany(x => ((float[])[-0.5f, 0.5f]).Select(z => new Vector3(x, y, z)))
            ),
            new(0, 1.1f, 0),
        ];
        foreach (var offset in outline)
        {
            // The offsets are added along the world's axes, without the duck's own turn. Two
            // heights with four corners each and the top of the head make nine points.
            var point = _player.ScreenPoint(Duck.Position + offset);
            Assert.True(point.X >= 0 && point.X <= screen.X && point.Y >= 0 && point.Y <= screen.Y, $"{point} is off");
            Assert.False(hint.WorldRect.Contains(point), $"{point} is under the hint");
        }
    }

    [Theory]
    [InlineData(0.02f, 0.02f)]
    [InlineData(0.98f, 0.02f)]
    [InlineData(0.02f, 0.98f)]
    [InlineData(0.98f, 0.98f)]
    public void ADuckDrivenIntoACornerStaysInsideTheDrawnRim(float across, float up)
    {
        Press(Duck);
        _player.MoveTo(_player.ScreenShare(across, up), 1);
        // The finger stays down until the checks are done, so the duck is measured while it is
        // still being driven against the rim.
        _player.Wait(3);
        var water = Stage.FindAll<MeshRenderer>().Single(model => model.Object.Name == "Water");
        // The water fills the rim's inner outline, which is convex: its points, in order round the middle.
        var outline = water
            .Mesh.Vertices.Select(vertex => water.Transform.TransformPoint(vertex.Position).XZ())
            .Where(point => point.Length() > 1)
            .DistinctBy(point => MathF.Round(MathF.Atan2(point.Y, point.X), 3))
            .OrderBy(point => MathF.Atan2(point.Y, point.X))
            .ToArray();
        // Its body and head, as round as the duck is drawn, each wholly inside the outline.
        foreach (var part in Duck.Object.FindAllInChildren<SphereCollider>())
        {
            var centre = Duck.TransformPoint(part.Center).XZ();
            // Each outline point is paired with the next, and the remainder joins the last to the
            // first. The cross product with an edge of length 1 is the signed distance from it,
            // positive inside because the points run anticlockwise. For an edge from (0, 0) to (1,
            // 0) and a centre at (0.3, 0.5) it is 0.5. The smallest value belongs to the nearest
            // edge.
            var inside = outline
                .Select((from, i) => (from, to: outline[(i + 1) % outline.Length]))
                .Min(edge => Cross(Vector2.Normalize(edge.to - edge.from), centre - edge.from));
            // A circle lies inside when its centre is at least its radius from the nearest edge;
            // 0.02 of overlap is let pass.
            Assert.True(inside > part.Radius - 0.02f, $"{part.Radius - inside} of it rides on the rim at {centre}");
        }
        _player.Release();

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>
    /// Aims half a unit above the thing's origin, so that the touch meets its body and not its
    /// foot.
    /// </summary>
    private void Press(Transform thing) => _player.Press(_player.ScreenPoint(thing.Position + Vector3.Up * 0.5f));
}
