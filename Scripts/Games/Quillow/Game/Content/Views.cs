/*
 * Builds the object trees of the screen, the dialogs and their widgets, and returns for each the
 * behaviour that runs it. The methods share one path: they add pictures and text under the given
 * root, make any tweens, then pass the parts that change during play to the behaviour's
 * constructor. QuillowContent registers them as templates and supplies the sprites. Nothing is
 * kept between calls, so a part that a behaviour needs has to reach it through that constructor.
 */
namespace Games.Quillow.Game.Content;

/// <summary>The templates of the game's screen, dialogs and widgets.</summary>
internal static class Views
{
    /// <summary>
    /// The ring gets no colour where it is built; the timer widget receives these three together
    /// with it, so their order matters to the widget.
    /// </summary>
    private static readonly Color[] TimerColors = [Palette.Mint.Main, Palette.Sun.Main, Palette.Coral.Main];

    public static ScreenQuillow Screen(UiRect root, Sprite tankFull)
    {
        var joystick = root.WidgetJoystickZone("Joystick");
        var timer = Timer(root.Child("Timer").At(Anchor.Top, 0, -150, 260, 260));
        // Beside the timer, over the corner's trees: lower down it would hide the far henhouses.
        var full = root.Picture("TankFull", tankFull).At(Anchor.TopLeft, 220, -150, 360, 118);
        // Each tween takes its start, end, duration and delay in that order. The second is delayed
        // by the 0.35 s that the first lasts, so the badge swells and shrinks back without a gap
        // in 0.7 s.
        var wobble = new TweenAnimation(
            "Wobble",
            TweenData.Scale(full.Transform, 1, 1.12f, 0.35f, 0, EaseWrapper.InOutSine),
            TweenData.Scale(full.Transform, 1.12f, 1, 0.35f, 0.35f, EaseWrapper.InOutSine)
        );

        var tap = root.Child("TapToStart");
        var start = tap.Object.Add(new UiClickBypasser());
        // Draws nothing, but gives the click component on the same object a surface that catches
        // the pointer.
        tap.Object.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        var card = tap.Pill("Card", 760, 150, Palette.Cream).At(Anchor.Center, 0, 60);
        card.Body("Text", "Tap to start!", 72).Inset(30, 10, 30, 10);
        card.With(new Pulse(0.05f, 1.4f));
        tap.Headline("Hint", "Drag anywhere to steer your hole", 48).At(Anchor.Center, 0, -70, 980, 80);
        return new ScreenQuillow(root.Object.Add(new TolvikAnimator(wobble)), start, timer, joystick, full);
    }

    private static WidgetMainGameTimer Timer(UiRect root)
    {
        root.Picture("Back", Sprites.Circle, Palette.Ink.WithAlpha(0.55f));
        // The face, inset 44, covers the middle of this circle, inset 14, so the radial fill shows
        // as a band 30 units wide.
        var ring = root.Picture("Ring", Sprites.Circle).Inset(14);
        (ring.FillMethod, ring.KeepsAspect) = (FillMethod.Radial, true);
        root.Picture("Face", Sprites.Circle, Palette.Cream).Inset(44);
        var seconds = root.Body("Seconds", "60", 96).Inset(44);
        var warning = new TweenAnimation(
            "TimeWarning",
            TweenData.Scale(root, 1, 1.25f, 0.2f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(root, 1.25f, 1, 0.3f, 0.2f, EaseWrapper.OutBack)
        );
        // The swell ends at 0.3 s and the return starts at 0.9 s, so the timer stays large for 0.6
        // s and is back to its size after 1.3 s.
        var up = new TweenAnimation(
            "TimeUp",
            TweenData.Scale(root, 1, 1.4f, 0.3f, 0, EaseWrapper.OutBack),
            TweenData.Scale(root, 1.4f, 1, 0.4f, 0.9f, EaseWrapper.InOutSine)
        );
        return root.Object.Add(
            new WidgetMainGameTimer(TimerColors, root.Object.Add(new TolvikAnimator(warning, up)), seconds, ring)
        );
    }

    public static DialogQuillowResults Results(UiRect root, Sprite background, Sprite crownPicture)
    {
        root.Dimmer(0.6f);
        root.Picture("Rays", background).Sized(1500, 1500).With(new Spin(-10));
        var panel = root.Panel("Panel").At(Anchor.Center, 0, -40, 960, 900).With(new PopIn());
        panel.Ribbon("Title", "Time's up!", Palette.Sun).At(Anchor.Top, 0, 150);
        // The height is room for four rows: 4 × 140 for the rows and 3 × 36 for the gaps make 668.
        var rows = panel.Column("Rows", 36).At(Anchor.Center, 0, -70, 860, 668);
        var layout = rows.Object.Get<ColumnLayout>();
        // Over the left end of the top row, where the winner ends up.
        var crown = panel.Picture("Crown", crownPicture).At(Anchor.Center, -415, 335, 170, 145);
        crown.Transform.LocalEulerAngles = new Vector3(0, 0, 24);
        // The confetti has to be on the root before the cheer is made, because the cheer finds the
        // particles among the root's children and relies on getting one. It does not play on
        // enable, so the burst waits for the cheer.
        root.Confetti(playsOnEnable: false).Transform.LocalPosition = new Vector3(0, 200, 0);
        var cheer = new TweenAnimation(
            "Crown",
            TweenData.Scale(crown.Transform, 0, 1, 0.45f, 0, EaseWrapper.OutBack),
            TweenData.Particles(root.Object.FindInChildren<UiParticles>()!.Transform)
        );
        return new DialogQuillowResults(root.Object.Add(new TolvikAnimator(cheer)), layout, rows, crown.Object);
    }

    public static WidgetQuillowPlayerResult Row(UiRect root)
    {
        // A row only displays a result, so its group does not catch the pointer.
        root.Sized(860, 140).With(new CanvasGroup { CatchesPointer = false });
        root.Picture("Back", Sprites.Pill(Palette.Sand.Light, 140));
        var name = root.Headline("Name", "", 58).At(Anchor.Left, 160, 0, 240, 110).Aligned(Anchor.Left);
        var bar = root.Child("Bar").At(Anchor.Right, -250, 0, 440, 64);
        var fill = bar.ProgressBar("Track", Palette.Stone, 440, 64);
        fill.Color = Color.White;
        return root.Object.Add(new WidgetQuillowPlayerResult(name, bar.Object.Add(new Slider(fill, null)), fill));
    }

    public static DialogQuillowLevelSelector LevelSelector(UiRect root)
    {
        var panel = root.Dialog(900, 1200);
        panel.Ribbon("Title", "Levels", Palette.Ocean).At(Anchor.Top, 0, 150);
        // The column goes to the dialog empty: no level button is built here.
        return new DialogQuillowLevelSelector(panel.Column("Buttons").At(Anchor.Center, 0, -60, 700, 900));
    }
}
