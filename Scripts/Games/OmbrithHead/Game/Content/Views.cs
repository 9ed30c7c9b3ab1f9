namespace Games.OmbrithHead.Game.Content;

/// <summary>The templates of the screen and of an answer bubble, in units of the 1080 by 1920 canvas.</summary>
internal static class Views
{
    /// <summary>
    /// Where the fan of bubbles opens, from the middle of the screen: to the right of her face, so that the bubbles clear
    /// her hair and the pointer turns her all the way just inside the right edge.
    /// </summary>
    public static readonly Vector2 FanAnchor = new(-155, -320);

    /// <summary>Where the head's middle is seen, from the middle of the screen: far enough in that none of her is cut off.</summary>
    public static readonly Vector2 HeadAt = new(-295, -320);

    private static readonly Vector2 TextMargin = new(38, 24);

    private static readonly Sprite Tail = SvgArt.Sprite(
        64,
        64,
        $"<path d='M62 14 L6 34 L62 54' fill='{Palette.Cream}' {SvgArt.Ink()}/>"
    );

    public static ScreenOmbrithHead Screen(UiRect root)
    {
        root.Headline("Hint", "Point at a bubble!", 72).At(Anchor.Top, 0, -130, 1000, 110);
        // The mark goes under the bubbles, so that it never washes out the words it points at.
        var pointer = root.Picture("Pointer", Sprites.Glow, Palette.Sun.Light.WithAlpha(0.85f)).Sized(80, 80);
        var bubbles = root.Child("Bubbles").At(Anchor.Center, FanAnchor.X, FanAnchor.Y, 10, 10);
        return new ScreenOmbrithHead(bubbles, pointer.UiRect);
    }

    public static WidgetButtonSelector Bubble(UiRect root)
    {
        root.Sized(400, 120);
        root.Picture("Tail", Tail).At(Anchor.Left, -12, 0, 48, 48);
        root.Picture("Body", Sprites.Panel(Palette.Cream));
        var inside = root.Picture("Inside", Sprites.Panel(Palette.Sun.Light)).Inset(7);
        var text = root.Body("Text", "", 50).Inset(TextMargin.X, TextMargin.Y, TextMargin.X, TextMargin.Y);
        return new WidgetButtonSelector(inside.Object, text, Palette.Grape.Dark, TextMargin);
    }
}
