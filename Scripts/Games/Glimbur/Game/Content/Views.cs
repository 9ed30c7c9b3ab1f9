/*
 * Lays out the wave screen and the win dialog in code. Each method builds its widgets under the
 * given root, then passes the ones that change later to the view's constructor, so the view needs
 * no lookup by name.
 */
namespace Games.Glimbur.Game.Content;

/// <summary>The templates of the game's screen and dialogs.</summary>
internal static class Views
{
    public static ScreenGlimbur Screen(UiRect root)
    {
        // Both sit above the privacy card's banner, which a first start shows over the screen.
        var pill = root.Pill("Wave", 420, 110, Palette.Cream).At(Anchor.Top, 0, -78);
        var wave = pill.Body("Text", "Wave 1", 64).Inset(20, 6, 20, 6);
        var hint = root.Headline("Hint", "Tap a patch of tiles to sink the monsters!", 50)
            .At(Anchor.Top, 0, -176, 1000, 76);
        return new ScreenGlimbur(wave, hint);
    }

    public static DialogGlimburWin Win(UiRect root)
    {
        root.Celebration("Awesome!");
        // Starts empty because the text is not known at build time; the dialog receives the label
        // to fill.
        var left = root.Headline("Left", "", 72).At(Anchor.Bottom, 0, 640, 900, 110);
        var button = root.WidgetButton(
            "Continue",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 380),
            new Vector2(600, 190)
        );
        // Both scale from 0 to 1 with an overshoot, the label ahead of the button, so neither is
        // visible at full size before this plays.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(left.Transform, 0, 1, 0.4f, 0.2f, EaseWrapper.OutBack),
            TweenData.Scale(button.Transform, 0, 1, 0.35f, 0.45f, EaseWrapper.OutBack)
        );
        return new DialogGlimburWin(root.Object.Add(new TolvikAnimator(show)), left, button);
    }
}
