using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Engine.Canvases;

/// <summary>A character at font size 1: its quad relative to the pen, its place in the atlas and how far it moves the pen.</summary>
internal readonly record struct Glyph(Rect Area, Rect Uv, float Advance);

/// <summary>
/// The application's one typeface. Each glyph is kept once, as a field of distances to its outline, which the renderer
/// cuts at the window's true resolution: any size and any outline thickness come from the same small atlas.
/// </summary>
public static class Font
{
    public const int AtlasSize = 2048;

    internal const float CapHeight = 0.727f;

    private const float Em = 88;
    private const int Spread = 18;
    private const int RowHeight = 156;

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(
        typeof(Font).Assembly.GetManifestResourceStream("Inter-Bold.ttf")
    );
    private static readonly SKFont Face = NewFace();
    private static readonly Dictionary<char, Glyph> Glyphs = [];
    private static readonly ConcurrentDictionary<char, Shape> ShapedAhead = [];
    private static int _penX;
    private static int _penY;

    /// <summary>One byte a pixel, rows from the top; the outline lies where it is half.</summary>
    public static byte[] Atlas { get; } = new byte[AtlasSize * AtlasSize];

    /// <summary>Grows whenever a glyph is added to the atlas.</summary>
    public static int AtlasVersion { get; private set; }

    /// <summary>Stands for the atlas in a canvas batch.</summary>
    public static Texture AtlasTexture { get; } = new GlyphAtlas();

    /// <summary>Lets text inside SVG sprites use the same typeface, whichever it names.</summary>
    internal static ITypefaceProvider SvgProvider { get; } = new OnlyTypeface();

    /// <summary>The width of a line at font size 1.</summary>
    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += GlyphOf(character).Advance;
        return width;
    }

    /// <summary>The value to cut the field at for letters thickened by a share of the font size.</summary>
    internal static float EdgeAt(float thickening) => MathF.Max(0.5f - thickening * Em / Spread / 2, 0.08f);

    /// <summary>
    /// Works out on a worker the fields of characters that are soon to be shown, so that the main thread only has to
    /// copy them into the atlas, in the order in which they are asked for, as it would have without.
    /// </summary>
    public static void ShapeAhead(string characters) =>
        Task.Run(() =>
        {
            using var face = NewFace();
            foreach (var character in characters)
                ShapedAhead.TryAdd(character, ShapeOf(face, character));
        });

    internal static Glyph GlyphOf(char character) =>
        Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs[character] = Bake(character);

    private static SKFont NewFace() => new(Typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };

    private static Glyph Bake(char character)
    {
        var (box, distances, advance) = ShapedAhead.TryRemove(character, out var ahead)
            ? ahead
            : ShapeOf(Face, character);
        var (width, height) = (box.Width, Math.Min(box.Height, RowHeight));
        if (_penX + width > AtlasSize)
            (_penX, _penY) = (0, _penY + RowHeight);
        if (_penY + RowHeight > AtlasSize)
            return Glyphs.GetValueOrDefault('?');

        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            Atlas[(_penY + y) * AtlasSize + _penX + x] = (byte)(
                Scalar.Clamp01(0.5f - distances[y * width + x] / Spread / 2) * 255 + 0.5f
            );

        var area = new Rect(new Vector2(box.Left, -box.Top - height) / Em, new Vector2(box.Right, -box.Top) / Em);
        var uv = new Rect(
            new Vector2(_penX, AtlasSize - _penY - height) / AtlasSize,
            new Vector2(_penX + width, AtlasSize - _penY) / AtlasSize
        );
        _penX += width;
        AtlasVersion++;
        return new Glyph(area, uv, advance);
    }

    /// <summary>A character's box with its margin, the distances of its field and how far it moves the pen. Any thread.</summary>
    private static Shape ShapeOf(SKFont face, char character)
    {
        var text = char.IsControl(character) || char.IsSurrogate(character) ? " " : character.ToString();
        using var outline = face.GetTextPath(text, SKPoint.Empty);
        var box = SKRectI.Ceiling(outline.TightBounds, outwards: true);
        box.Inflate(Spread, Spread);
        var (width, height) = (box.Width, Math.Min(box.Height, RowHeight));
        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        var distances = DistanceField.Of(coverage.GetPixelSpan(), width, height, coverage.RowBytes);
        return new Shape(box, distances, face.MeasureText(text) / Em);
    }

    private readonly record struct Shape(SKRectI Box, float[] Distances, float Advance);

    private sealed class GlyphAtlas : Texture;

    private sealed class OnlyTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily,
            SKFontStyleWeight fontWeight,
            SKFontStyleWidth fontWidth,
            SKFontStyleSlant fontStyle
        ) => Typeface;
    }
}
