namespace Art.Skin;

/// <summary>Pictures and the surfaces that other things stand on. Unless it has a size, each fills its parent.</summary>
public static class Panels
{
    /// <summary>A sprite that keeps its proportions unless it is sliced.</summary>
    public static Image Picture(this UiRect parent, string name, Sprite? sprite, Color? tint = null) =>
        parent.Child(name).Object.Add(new Image(sprite) { KeepsAspect = true, Color = tint ?? Color.White });

    /// <summary>A rounded panel in an ink outline, cream unless a colour is given.</summary>
    public static UiRect Panel(this UiRect parent, string name, Color? fill = null) =>
        parent.Picture(name, Sprites.Panel(fill ?? Palette.Cream)).UiRect;

    public static UiRect Pill(this UiRect parent, string name, float width, float height, Color? fill = null) =>
        parent.Picture(name, Sprites.Pill(fill ?? Palette.Cream, height)).Sized(width, height).UiRect;

    /// <summary>Puts an icon and a number on a pill, and returns the number.</summary>
    public static Label Counter(this UiRect pill, Sprite icon, string text = "0")
    {
        var height = pill.Size.Y;
        pill.Picture("Icon", icon).At(Anchor.Left, height * 0.4f, 0, height * 1.2f, height * 1.2f);
        return pill.Body("Count", text, height * 0.58f).Inset(height, 0, height * 0.3f, 0);
    }

    /// <summary>An empty bar. The image returned is its filling: set its <see cref="Image.FillAmount"/>.</summary>
    public static Image ProgressBar(this UiRect parent, string name, Tone tone, float width = 640, float height = 64)
    {
        const float Rim = 9;
        var bar = parent.Child(name).Sized(width, height).With(new Image(Sprites.Pill(Palette.Cream, height)));
        return bar.Object.Add(new Image(Sprites.Bar(tone, height, Rim)) { FillAmount = 0 });
    }

    public static Image Backdrop(this UiRect parent, Color top, Color bottom) =>
        parent.Child("Backdrop").Object.Add(new Image(Sprites.Gradient(top, bottom)));

    /// <summary>Darkens what lies below and keeps the pointer from it.</summary>
    public static Image Dimmer(this UiRect parent, float alpha = 0.7f) =>
        parent.Child("Dimmer").Object.Add(new Image { Color = Palette.Ink.WithAlpha(alpha), CatchesPointer = true });

    /// <summary>A dimmer, and over it the panel that is returned, which pops in.</summary>
    public static UiRect Dialog(this UiRect parent, float width, float height)
    {
        parent.Dimmer();
        return parent.Panel("Dialog").Sized(width, height).With(new PopIn());
    }

    /// <summary>A banner with a headline, which <c>FindInChildren</c> gives.</summary>
    public static UiRect Ribbon(this UiRect parent, string name, string text, Tone? tone = null, float width = 1010)
    {
        var unit = width / 1010;
        var ribbon = parent.Picture(name, Sprites.Ribbon(tone ?? Palette.Coral)).Sized(width, 260 * unit).UiRect;
        ribbon.Headline("Text", text, 108 * unit).At(Anchor.Center, 0, 30 * unit, 720 * unit, 130 * unit);
        return ribbon;
    }
}
