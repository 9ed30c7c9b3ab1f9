namespace Engine.Canvases;

/// <summary>Text that wraps inside its rectangle and shrinks, down to a least size, until it fits.</summary>
public sealed class Label(string text = "") : Graphic
{
    private readonly TextLayout _layout = new();
    private string _text = text;

    public string Text
    {
        get => _text;
        set
        {
            var parts = Caption == null ? null : (value ?? "").Split('\n', 2);
            _text = parts?[0] ?? value ?? "";
            Caption?.Text = parts is [_, var rest] ? rest : "";
        }
    }

    /// <summary>A second label, in a style of its own, that takes over whatever follows the text's first line break.</summary>
    public Label? Caption { get; set; }

    public float FontSize { get; set; } = 48;

    /// <summary>The default is the smallest that can be read in the default window.</summary>
    public float MinFontSize { get; set; } = 28;

    /// <summary>Whether lines are broken between words. Without it, a long line can only shrink.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's thickness as a share of the font size, up to 0.16.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far a second copy of the outline hangs below the first, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The size the text takes in the rectangle as it is now.</summary>
    public Vector2 TextSize => LaidOut().Size;

    /// <summary>Whether the text is too much for the rectangle even at its least size.</summary>
    public bool Overflows => !LaidOut().Fits;

    /// <summary>Where a caret before the given character of a single line stands, in the rectangle's space.</summary>
    public float CaretX(int index)
    {
        var layout = LaidOut();
        return LineStart(layout.Size.X) + Font.Measure(Text.AsSpan(0, Math.Min(index, Text.Length))) * layout.FontSize;
    }

    protected internal override void Draw(CanvasMesh mesh)
    {
        var layout = LaidOut();
        mesh.UseTexture(Font.AtlasTexture);
        // All outlines go down before any letter, or each outline would bite into the letter before it.
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (Drop > 0)
            DrawGlyphs(mesh, layout, outline, OutlineWidth, Drop);
        if (OutlineWidth > 0)
            DrawGlyphs(mesh, layout, outline, OutlineWidth, 0);
        DrawGlyphs(mesh, layout, Color, 0, 0);
    }

    private TextLayout LaidOut()
    {
        _layout.Update(Text, UiRect.Size, FontSize, MathF.Min(MinFontSize, FontSize), Wraps);
        return _layout;
    }

    private float LineStart(float width) => UiRect.Rect.Min.X + (UiRect.Rect.Width - width) * Alignment.X;

    private void DrawGlyphs(CanvasMesh mesh, TextLayout layout, Color color, float thickening, float drop)
    {
        var size = layout.FontSize;
        var top = UiRect.Rect.Max.Y - (UiRect.Rect.Height - layout.Size.Y) * (1 - Alignment.Y);
        var baseline = top - ((TextLayout.FirstLineHeight + Font.CapHeight) / 2 + drop) * size;
        foreach (var (range, width) in layout.Lines)
        {
            var pen = new Vector2(LineStart(width * size), baseline);
            foreach (var character in Text.AsSpan(range))
            {
                var glyph = Font.GlyphOf(character);
                var area = new Rect(pen + glyph.Area.Min * size, pen + glyph.Area.Max * size);
                if (character != ' ')
                    mesh.AddQuad(area, glyph.Uv, color, Font.EdgeAt(thickening));
                pen.X += glyph.Advance * size;
            }
            baseline -= TextLayout.LineHeight * size;
        }
    }
}
