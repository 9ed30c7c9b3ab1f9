using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Rendering;

/// <summary>
/// A picture written in SVG, drawn at whatever size the window needs. Its view box is its size in canvas units. A root
/// attribute <c>data-border="left top right bottom"</c> slices it: the corners then keep their size as it stretches.
/// </summary>
public sealed partial class Sprite : Texture
{
    private readonly string _svg;
    private ulong? _contentHash;

    public Sprite(string svg)
    {
        _svg = svg;
        var box = Numbers(ViewBox().Match(svg)) ?? throw new FormatException("An SVG sprite needs a viewBox");
        Size = new Vector2(box[2], box[3]);
        Border = Numbers(BorderAttribute().Match(svg)) is { } border ? new Vector4(border) : Vector4.Zero;
    }

    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom edges that do not stretch; zero for a plain sprite.</summary>
    public Vector4 Border { get; }

    /// <summary>The same for two sprites of the same picture, in any process; different, all but surely, for two others.</summary>
    public ulong ContentHash => _contentHash ??= Fnv1a(_svg);

    /// <summary>A sprite from an embedded SVG file.</summary>
    public static Sprite Load(string path) => new(TextResources.Load(path)) { Name = Path.GetFileName(path) };

    /// <summary>The same picture as another asset, which can be given a name of its own.</summary>
    public Sprite Copy() => (Sprite)MemberwiseClone();

    /// <summary>Draws the picture into so many pixels. Any thread may call it.</summary>
    public Bitmap Rasterize(int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [Font.SvgProvider];
        var picture = svg.FromSvg(_svg) ?? throw new FormatException($"The sprite {Name} is not valid SVG");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        var pixels = new byte[width * height * 4];
        Marshal.Copy(bitmap.GetPixels(), pixels, 0, pixels.Length);
        return new Bitmap(width, height, pixels);
    }

    private static ulong Fnv1a(string text)
    {
        var hash = 14695981039346656037;
        foreach (var letter in text)
            hash = (hash ^ letter) * 1099511628211;
        return hash;
    }

    private static float[]? Numbers(Match attribute) =>
        attribute.Success ? [.. attribute.Groups[1].Value.Split(' ').Select(float.Parse)] : null;

    [GeneratedRegex("""viewBox=["']([^"']+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-border=["']([^"']+)""")]
    private static partial Regex BorderAttribute();
}
