/*
 * Lays out the widgets under the given root, then builds one animation that grows them from
 * nothing. The figure is left as an empty holder and the headline without a sprite.
 */
namespace GameFrame.Content;

/// <summary>The win dialog's template: rays and confetti behind a figure, a headline above it and Continue below.</summary>
public static class WinDialogLook
{
    public static WinDialogParts WinCard(this UiRect root)
    {
        // Rays and confetti are added before the figure, which has to appear in front of them.
        var rays = root.Sunburst().Transform;
        root.Confetti();
        var figure = root.Child("Figure").At(Anchor.Center, 0, 20, 700, 700);
        var headline = root.Picture("Headline", null).At(Anchor.Top, 0, -440, 1010, 260);
        var button = root.WidgetButton(
            "Continue",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 380),
            new Vector2(600, 190)
        );
        // The starts are staggered: the figure waits 0.15 seconds and the button 0.45, so the
        // whole show ends at 0.8.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(rays, 0, 1, 0.5f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(headline.Transform, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Scale(figure, 0, 1, 0.5f, 0.15f, EaseWrapper.OutBack),
            TweenData.Scale(button.Transform, 0, 1, 0.35f, 0.45f, EaseWrapper.OutBack)
        );
        return new WinDialogParts(root.Object.Add(new TolvikAnimator(show)), figure, headline, button);
    }
}
