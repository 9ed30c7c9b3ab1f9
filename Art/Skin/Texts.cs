namespace Art.Skin;

/// <summary>The two styles of text. Each fills its parent until it is placed, and shrinks to fit.</summary>
public static class Texts
{
    /// <summary>The least size that can be read in the default window.</summary>
    public const float SmallestSize = 28;

    /// <summary>White, or another colour, in an ink outline: for anything over a scene or on a button.</summary>
    public static Label Headline(
        this UiRect parent,
        string name,
        string text = "",
        float size = 84,
        Color? color = null
    )
    {
        var label = parent.Body(name, text, size, color ?? Color.White);
        (label.OutlineColor, label.OutlineWidth, label.Drop) = (Palette.Ink, 0.115f, 0.07f);
        return label;
    }

    /// <summary>Plain ink, for cream panels.</summary>
    public static Label Body(this UiRect parent, string name, string text = "", float size = 44, Color? color = null) =>
        parent
            .Child(name)
            .Object.Add(new Label(text) { FontSize = MathF.Max(size, SmallestSize), Color = color ?? Palette.Ink });

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }
}
