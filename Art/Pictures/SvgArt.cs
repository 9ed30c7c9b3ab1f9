namespace Art.Pictures;

/// <summary>Pieces of SVG text for sprites that are generated. Colours and tones interpolate as "#RRGGBB".</summary>
public static class SvgArt
{
    /// <summary>A sprite from SVG elements. A border (left, top, right, bottom) slices it.</summary>
    public static Sprite Sprite(float width, float height, string body, Vector4? border = null)
    {
        var slices = border is { } b ? $"data-border='{b.X} {b.Y} {b.Z} {b.W}'" : "";
        return new Sprite(
            $"""
            <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}' {slices}
              stroke-linecap='round' stroke-linejoin='round'>{body}</svg>
            """
        );
    }

    /// <summary>The attributes of an ink outline.</summary>
    public static string Ink(float width = 6) => $"stroke='{Palette.Ink}' stroke-width='{width}'";

    /// <summary>White lettering in an ink outline, centred on x and standing on y.</summary>
    public static string Headline(string text, float x, float y, float size) =>
        $"""
            <g font-family='Inter' font-size='{size}' text-anchor='middle'>
              <text x='{x}' y='{y + size * 0.05f}' fill='{Palette.Ink}' {Ink(size * 0.26f)}>{text}</text>
              <text x='{x}' y='{y}' fill='#FFF'>{text}</text>
            </g>
            """;

    /// <summary>Defines a top-to-bottom gradient, to be used as <c>fill='url(#id)'</c>.</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        $"""
            <linearGradient id='{id}' x2='0' y2='1'>
              <stop stop-color='{top}' stop-opacity='{top.A}'/>
              <stop offset='1' stop-color='{bottom}' stop-opacity='{bottom.A}'/>
            </linearGradient>
            """;

    /// <summary>The path data of an outline whose y runs up, with its origin at a point of the picture.</summary>
    public static string PathOf(IEnumerable<Vector2> outline, Vector2 origin) =>
        $"M{string.Join(" L", outline.Select(point => $"{origin.X + point.X:0.##} {origin.Y - point.Y:0.##}"))} Z";
}
