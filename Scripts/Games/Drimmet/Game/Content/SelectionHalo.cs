namespace Games.Drimmet.Game.Content;

/// <summary>
/// A light behind a colour button that shows as the button swells to mark its colour as picked, so the pick reads at a
/// glance and not only by size.
/// </summary>
internal sealed class SelectionHalo(Transform button, float selectedScale) : Component
{
    /// <summary>The ring's size as a share of the picked disc's.</summary>
    public const float RingShare = 1.14f;

    private static readonly Sprite Ring = SvgArt.Sprite(
        128,
        128,
        $"<circle cx='64' cy='64' r='57' fill='none' {SvgArt.Ink(14)}/>"
            + $"<circle cx='64' cy='64' r='57' fill='none' stroke='{Palette.Sun.Main}' stroke-width='8'/>"
    );

    private CanvasGroup _group = null!;

    /// <summary>A white light and a sun ring around the button's disc, which is <paramref name="disc"/> across when picked.</summary>
    public static void Build(UiRect parent, Transform button, float selectedScale, float disc)
    {
        var halo = parent.Child("Halo").Sized(0, 0);
        halo.Picture("Light", Sprites.Glow).Sized(disc * 1.7f, disc * 1.7f);
        halo.Picture("Ring", Ring).Sized(disc * RingShare, disc * RingShare);
        halo.Object.Add(new CanvasGroup { Alpha = 0 });
        halo.Object.Add(new SelectionHalo(button, selectedScale));
    }

    protected override void OnWake() => _group = Object.Get<CanvasGroup>();

    protected override void OnAnimate() =>
        _group.Alpha = Math.Clamp((button.LocalScale.X - 1) / (selectedScale - 1), 0, 1);
}
