/*
 * Paints the first two bears in each of four waves, then checks the parade. The bears' X position
 * is the clock: PaintTwoBears presses when a bear enters a stretch and releases when it has left
 * it. AssertPainted then looks for the colour in the bears' meshes, and ShowsTarget tells when the
 * next wave has begun.
 */
using Games.Hoxley.Game.Logic;
using Games.Hoxley.Game.Ui;

namespace Playthroughs.Hoxley;

/// <summary>Follows each wave's picture for the first two bears, leaves the third alone, and watches the parade.</summary>
public sealed class HoxleyPlaythrough : Playthrough
{
    public override bool IsCrowded => true;

    private SceneBuildLogic Scene => Player.Game<SceneBuildLogic>();

    protected override void Play()
    {
        PaintTwoBears(Player.ScreenShare(0.5f, 0.5f), from: -0.9f, to: 0.3f, "dip");
        AssertPainted(Palette.Ocean, lowest: -0.5f, highest: -0.1f);
        Player.WaitUntil(() => ShowsTarget(2), "the second wave starts");
        PaintTwoBears(Player.ScreenShare(0.5f, 0.5f), from: -0.9f, to: 0.3f, "dip-head");
        AssertPainted(Palette.Sun, lowest: 0.28f, highest: 0.51f);

        Player.WaitUntil(() => ShowsTarget(3), "the third wave starts");
        Player.Wait(1);
        // From here on the finger holds a colour button, not the middle of the screen, and the
        // stretch is much shorter.
        PaintTwoBears(ColorButton(1), from: -0.32f, to: -0.08f, "play");
        AssertPainted(Palette.Coral, lowest: -0.5f, highest: 0.2f);
        Player.WaitUntil(() => ShowsTarget(4), "the fourth wave starts");
        Player.Wait(1);
        PaintTwoBears(ColorButton(0), from: -0.2f, to: -0.06f, "spray-top");
        AssertPainted(Palette.Berry, lowest: -0.5f, highest: 0.51f);

        Player.WaitUntil(() => !Player.Sees<WidgetHoxleyColor>(), "the parade starts");
        Player.Wait(4);
        Player.Picture("parade");
        Assert.All(Scene.Objects, bear => Assert.InRange(bear.Transform.Position.X, -1, 1));
        // The third bear was never painted, so a single coloured vertex means that paint reached
        // the wrong bear.
        Assert.All(Scene.Objects[2].GetMesh().Vertices, vertex => Assert.Equal(Color.White, vertex.Color));
    }

    private static bool ShowsTarget(int wave) =>
        Stage.FindAll<Image>().Any(image => image.Sprite?.Name == $"Target{wave}");

    private Vector2 ColorButton(int index) => Player.ScreenPoint(Stage.FindAll<WidgetHoxleyColor>()[index].Transform);

    /// <summary>Holds a point while each bear passes from one place to another.</summary>
    private void PaintTwoBears(Vector2 point, float from, float to, string picture)
    {
        // The bears are taken in turn, so the second must not have passed the end of the stretch
        // before the first is done, or the wait for it fails. With -0.9 to 0.3, the finger goes
        // down just after -0.9 and up just after 0.3.
        foreach (var bear in Scene.Objects[..2])
        {
            Player.WaitUntil(
                () => bear.Transform.Position.X > from && bear.Transform.Position.X < to,
                "a bear arrives"
            );
            Player.Press(point);
            Player.WaitUntil(() => bear.Transform.Position.X > to, "the bear has passed");
            // Taken before the release, while the paint is still being applied.
            if (bear == Scene.Objects[1])
                Player.Picture(picture);
            Player.Release();
        }
        Player.Wait(1);
    }

    /// <summary>
    /// Counts only vertices of exactly this colour. The count shows that enough was painted but not
    /// too much, and the heights that it landed on the right part of the bear.
    /// </summary>
    private void AssertPainted(Color color, float lowest, float highest)
    {
        foreach (var bear in Scene.Objects[..2])
        {
            var heights = bear.GetMesh()
                .Vertices.Where(vertex => vertex.Color == color)
                .Select(vertex => vertex.Position.Y)
                .ToList();
            Assert.InRange(heights.Count, 100, 3000);
            Assert.All(heights, height => Assert.InRange(height, lowest, highest));
        }
    }
}
