namespace Art.Skin;

/// <summary>
/// Makes and places rectangles, in the units of a 1080 by 1920 canvas. A rectangle's middle lies at x, y from an
/// <see cref="Anchor"/> of its parent, with y running up.
/// </summary>
public static class Placing
{
    /// <summary>Without a width or a height, it keeps the one it has.</summary>
    public static UiRect At(
        this UiRect rect,
        Vector2 anchor,
        float x,
        float y,
        float? width = null,
        float? height = null
    ) => rect.Place(anchor, new Vector2(x, y), new Vector2(width ?? rect.Size.X, height ?? rect.Size.Y));

    /// <inheritdoc cref="At(UiRect, Vector2, float, float, float?, float?)"/>
    public static T At<T>(this T part, Vector2 anchor, float x, float y, float? width = null, float? height = null)
        where T : Component
    {
        part.UiRect.At(anchor, x, y, width, height);
        return part;
    }

    /// <summary>A fixed size in the middle of the parent, which is all that a child of a layout needs.</summary>
    public static UiRect Sized(this UiRect rect, float width, float height) =>
        rect.At(Anchor.Center, 0, 0, width, height);

    /// <inheritdoc cref="Sized(UiRect, float, float)"/>
    public static T Sized<T>(this T part, float width, float height)
        where T : Component => part.At(Anchor.Center, 0, 0, width, height);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Inset<T>(this T part, float margin)
        where T : Component => part.Inset(margin, margin, margin, margin);

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static T Inset<T>(this T part, float left, float top, float right, float bottom)
        where T : Component
    {
        part.UiRect.Stretch(left, top, right, bottom);
        return part;
    }

    public static UiRect Row(this UiRect parent, string name, float spacing = 24) =>
        parent.Child(name).With(new RowLayout { Spacing = spacing });

    public static UiRect Column(this UiRect parent, string name, float spacing = 24) =>
        parent.Child(name).With(new ColumnLayout { Spacing = spacing });

    public static UiRect Grid(this UiRect parent, string name, int columns, Vector2 cell, float spacing = 24) =>
        parent.Child(name).With(new GridLayout(columns, cell) { Spacing = spacing });
}
