/*
 * Searches for a font size by breaking the text anew at each smaller size until it fits or the
 * least size is reached. Update drives the search, BreakLines fills Lines and Size for one size,
 * and EndOfLine finds where each line stops. Widths are measured at font size 1, so the box is
 * divided by the font size before breaking and the result multiplied by it afterwards.
 */
namespace Engine.Canvases;

/// <summary>A text broken into lines at the largest size that fits a box. It is worked out again only when something changes.</summary>
internal sealed class TextLayout
{
    public const float FirstLineHeight = 1;
    public const float LineHeight = 1.22f;

    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;

    private (string?, Vector2, float, float, bool) _inputs;
    /// <summary>
    /// Makes Update go on shrinking even when the broken text would fit the box.
    /// </summary>
    private bool _brokeAWord;

    /// <summary>Each line's characters, and its width at font size 1.</summary>
    public List<(Range Range, float Width)> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; }

    public void Update(string text, Vector2 box, float fontSize, float minFontSize, bool wraps)
    {
        if (_inputs == (text, box, fontSize, minFontSize, wraps))
            return;
        _inputs = (text, box, fontSize, minFontSize, wraps);
        for (FontSize = fontSize; ; FontSize = MathF.Max(minFontSize, FontSize * ShrinkStep))
        {
            BreakLines(text, wraps ? box.X / FontSize : float.MaxValue);
            Fits = text.Length == 0 || (Size.X <= box.X + Slack && Size.Y <= box.Y + Slack);
            // The small floor ends the loop when the least size is 0, which repeated shrinking
            // would otherwise take very long to reach.
            if ((Fits && !_brokeAWord) || FontSize <= MathF.Max(minFontSize, 1e-3f))
                return;
        }
    }

    private void BreakLines(string text, float maxWidth)
    {
        Lines.Clear();
        _brokeAWord = false;
        var widest = 0f;
        // Allowing start to equal the length gives an empty text one line, and a text ending in a
        // line break an empty last line.
        for (var start = 0; start <= text.Length; )
        {
            var (end, next) = EndOfLine(text, start, maxWidth);
            var width = Font.Measure(text.AsSpan(start..end));
            Lines.Add((start..end, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }
        Size = new Vector2(widest, FirstLineHeight + (Lines.Count - 1) * LineHeight) * FontSize;
    }

    private (int End, int NextStart) EndOfLine(string text, int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);
            if (text[i] == ' ')
                lastSpace = i;
            width += Font.GlyphOf(text[i]).Advance;
            // A line takes at least one character however narrow the box is, or the caller would
            // never advance.
            if (width <= maxWidth || i == start)
                continue;
            _brokeAWord |= lastSpace < 0;
            // The space at a break belongs to neither line: "ab cd" with room for four equal
            // characters becomes "ab" and "cd". Without a space, the word is split before the
            // character that did not fit.
            return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
        }
        // The next start lies past the length, which ends the caller's loop.
        return (text.Length, text.Length + 1);
    }
}
