/*
 * Checks the fan of answer bubbles in OmbrithHead, how she turns after the pointer, and that she
 * and the bubbles stay on screen. The fan's layout is tested by calling FanPositions with a
 * definition made by hand, without a running game. The other tests get a started game from Opened,
 * move the pointer and then read transforms, colours or projected points from the stage. Where her
 * pose matters they step two frames after each move, before reading it.
 */
using Games.OmbrithHead.Definitions;
using Games.OmbrithHead.Game.SceneProvider;
using Games.OmbrithHead.Game.Ui;

namespace Games.Tests.OmbrithHead;

public sealed class OmbrithHeadTests
{
    /// <summary>
    /// Number of bubbles, angle of the fan and the expected x, y pairs. The half axes are 200 and
    /// 100 for the sizes used below, and the first bubble sits at half the angle: for 90 degrees
    /// that is 45, so 200 cos 45 = 141.42 and 100 sin 45 = 70.71. A single bubble also takes that
    /// top place, not the middle.
    /// </summary>
    public static TheoryData<int, float, float[]> Fans =>
        new()
        {
            { 3, 90, [141.42f, 70.71f, 200, 0, 141.42f, -70.71f] },
            { 1, 60, [173.21f, 50] },
            { 0, 90, [] },
        };

    [Theory]
    [MemberData(nameof(Fans))]
    public void TheBubblesLieOnTheRightHalfOfAnEllipseTheFirstAtTheTop(int count, float angle, float[] expected)
    {
        var bubbles = new BubblesDef
        {
            Choices = [.. Enumerable.Repeat("Hi", count)],
            Angle = angle,
            MaxWidth = 400,
            MaxHeight = 200,
        };
        var positions = ScreenOmbrithHead.FanPositions(bubbles).SelectMany(at => (float[])[at.X, at.Y]);
        // The tolerance covers the expected values being rounded to two decimals.
        Assert.Equal(expected, positions, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void SheTurnsAfterThePointerAsFarAsTheDefinitionsSayAndStaysUpright()
    {
        using var player = Opened();
        var bubbles = player.Game<DefinitionsHolder>().Bubbles;
        var neck = player.Game<OmbrithHeadSceneProvider>().TransformNeck;
        var face = neck.Children.Single(child => child.Object.Name == "Head");
        var anchor = player.ScreenPoint(Stage.ActiveObjects().Single(each => each.Name == "Bubbles").Transform);
        // One unit is the fan's full width on the screen, the distance at which her turn reaches
        // its maximum.
        var unit = bubbles.MaxWidth * PlayArea.Scale;
        // Takes the pointer's offset from the bubbles in units and gives the neck's angles after
        // two frames.
        Vector3 At(float x, float y)
        {
            player.MoveTo(anchor + new Vector2(x, y) * unit);
            player.Step(2);
            return neck.LocalEulerAngles;
        }

        // The pose with the pointer left of the bubbles. The first row of the table lies further
        // left and must not differ from it.
        var rest = At(-0.5f, 0);
        Assert.True(anchor.X + unit < PlayArea.Size.X, "she turns all the way with the pointer still in the window");
        // Offset of the pointer, then the expected turn and nod. At 1.5 the turn is no larger than
        // at 1, so it is clamped; half a unit down gives half the downward maximum, with a minus
        // sign.
        foreach (
            var (x, y, turn, nod) in (ReadOnlySpan<(float, float, float, float)>)
                [
                    (-2, 0, 0, 0),
                    (1, 0, bubbles.HeadYRotationMaximumDelta, 0),
                    (1.5f, 0, bubbles.HeadYRotationMaximumDelta, 0),
                    (0, 1, 0, bubbles.HeadXRotationUpMaximumDelta),
                    (0, -0.5f, 0, -0.5f * bubbles.HeadXRotationDownMaximumDelta),
                ]
        )
        {
            var angles = At(x, y);
            var expected = new Vector3(rest.X + nod, rest.Y + turn, rest.Y + turn);
            // Compared as rotations, because different Euler angles, such as 0 and 360, can mean
            // the same pose.
            Assert.True(Quaternion.Angle(Quaternion.Euler(expected), neck.LocalRotation) < 0.1f, $"{x}, {y}: {angles}");
        }

        At(1.5f, 0);
        Assert.InRange(Vector3.Angle(face.Up, Vector3.Up), 0, 16);
        Assert.InRange(Vector3.Angle(face.Forward with { Y = 0 }, -Vector3.Forward), 30, 70);
        // The angle above has no sign, so the side she turns to is checked on its own.
        Assert.True(face.Forward.X > 0, "turned towards the fan, on the right of the screen");
        At(0, 1);
        Assert.True(face.Forward.Y > 0.15f, "looking up at the pointer");
        At(0, -1);
        Assert.True(face.Forward.Y < -0.1f, "looking down at it");
    }

    [Fact]
    public void EachBubbleFitsItsTextStaysOnScreenAndLightsUpUnderThePointer()
    {
        using var player = Opened();
        var bubbles = Stage.FindAll<WidgetButtonSelector>();
        var labels = bubbles.Select(bubble => bubble.Object.FindInChildren<Label>()!).ToList();
        var screen = new Rect(Vector2.Zero, PlayArea.Size);
        foreach (var (i, bubble) in bubbles.Index())
        {
            var rect = bubble.UiRect.WorldRect;
            Assert.False(labels[i].Overflows, labels[i].Text);
            // Not shrunk, not wrapped more than its width needs, and not much wider than its longest line.
            Assert.Contains(labels[i].TextSize.Y, (float[])[50, 111]);
            Assert.InRange(labels[i].UiRect.Size.X - labels[i].TextSize.X, 0, WidgetButtonSelector.Slack + 0.5f);
            // Two opposite corners suffice for an upright rectangle.
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), labels[i].Text);
            // Comparing only with the bubbles before it tests each pair once.
            Assert.DoesNotContain(bubbles.Take(i), other => Overlap(other.UiRect.WorldRect, rect));
        }

        // Kept from before the pointer arrives, to prove both that the colour changes and that it
        // returns.
        var colour = labels[1].Color;
        player.MoveTo(player.ScreenPoint(bubbles[1].Transform));
        // The third child is the part that is shown only under the pointer, so the order of a
        // bubble's children matters here.
        Assert.True(bubbles[1].UiRect.Children[2].Object.IsActiveSelf);
        Assert.NotEqual(colour, labels[1].Color);
        Near.Equal(
            player.Pointer,
            player.ScreenPoint(Stage.ActiveObjects().Single(each => each.Name == "Pointer").Transform),
            0.5f
        );
        player.MoveTo(player.ScreenShare(0.05f, 0.95f));
        Assert.False(bubbles[1].UiRect.Children[2].Object.IsActiveSelf);
        Assert.Equal(colour, labels[1].Color);
    }

    [Fact]
    public void NoneOfHerIsCutByTheEdgeWhereverThePointerGoes()
    {
        using var player = Opened();
        var girl = Stage.ActiveObjects().Single(each => each.Name == "Girl");
        var renderers = girl.FindAllInChildren<MeshRenderer>();
        // Five positions across and four up, 0.05 to 0.95, make 20 pointer places.
        for (var x = 0f; x <= 1; x += 0.25f)
        for (var y = 0.05f; y <= 1; y += 0.3f)
        {
            player.MoveTo(player.ScreenShare(x, y));
            player.Step(2);
            // Projects each vertex, since the corners of a bounding box could lie outside the
            // window while the mesh does not. Only the left and right edges are tested.
            var across = renderers
                .SelectMany(renderer =>
                    renderer.Mesh.Vertices.Select(vertex =>
                        player.ScreenPoint(renderer.Transform.TransformPoint(vertex.Position)).X
                    )
                )
                .ToArray();
            Assert.True(across.Min() >= 0 && across.Max() <= PlayArea.Size.X, $"pointer at {x}, {y}: {across.Min()}");
        }
    }

    /// <summary>
    /// Strict comparisons, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// The caller owns the player and must dispose of it.
    /// </summary>
    private static Player Opened()
    {
        var player = new Player();
        player.Open("OmbrithHead");
        player.PressKey(Key.Escape);
        player.Wait(0.5f);
        return player;
    }
}
