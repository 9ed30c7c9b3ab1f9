using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Graphics;

/// <summary>Keeps the pictures that are being drawn on the graphics device, each sprite as large as it is shown.</summary>
public sealed class TextureCache(GL gl, KeptSprites? kept)
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int FramesKept = 600;
    private const float LargestSide = 2048;

    // A sprite that is growing on screen is redrawn with room to grow on.
    private const float Tolerance = 1.15f;
    private const float Headroom = 1.3f;

    private readonly bool _isSoftware = GraphicsInfo.IsSoftwareRenderer(gl.GetStringS(StringName.Renderer));
    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<(Sprite Sprite, Vector2 Size)> _firstSeen = [];
    private readonly Dictionary<Sprite, (Vector2 Size, Task<Bitmap> Drawing)> _drawnAhead = [];
    private int _frame;

    /// <summary>
    /// The first SVG takes a fifth of a second, and the first of each kind of element and paint more (the first text a
    /// tenth, which a game's dialog would otherwise pay in the frame it opens, the first clipping a twentieth, which a
    /// monster's face paid as it came on); this spends that on a worker as the application starts, with one of each
    /// kind that the pictures have.
    /// </summary>
    public static void WarmUp() =>
        Task.Run(() =>
            new Sprite(
                """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" stroke-linecap="round" stroke-linejoin="round">
                  <linearGradient id="a" x2="0" y2="1"><stop stop-color="#FFF"/><stop offset="1" stop-opacity=".5"/></linearGradient>
                  <radialGradient id="b" gradientUnits="userSpaceOnUse" cx="4" cy="4" r="4">
                    <stop offset=".5" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
                  </radialGradient>
                  <clipPath id="c"><path d="M0 0H8V6z"/></clipPath>
                  <g transform="rotate(8 4 4)" opacity=".5">
                    <rect x="1" y="1" width="6" height="6" rx="2" fill="url(#a)"/>
                    <circle id="d" cx="4" cy="4" r="3" fill="url(#b)" stroke="#2B2350" clip-path="url(#c)"/>
                    <ellipse cx="4" cy="5" rx="2" ry="1" fill="#F00"/>
                    <path d="M1 1L7 7A3 3 0 0 1 1 7z" fill="none" stroke="#FF0" stroke-dasharray="1"/>
                    <use href="#d" stroke="#FFF"/>
                  </g>
                  <text x="4" y="6" font-family="Inter" font-size="5" text-anchor="middle" stroke="#2B2350">1</text>
                </svg>
                """
            ).Rasterize(8, 8)
        );

    /// <summary>Sets how the bound texture is shrunk and what lies beyond its edge.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Binds a render texture to the active unit, making it, all zero, the first time.</summary>
    public (uint Handle, Vector2 Size) Bind(RenderTexture texture)
    {
        var entry = BindEntry(texture);
        if (entry.Size == Vector2.Zero)
            Allocate(entry, texture);
        return (entry.Handle, entry.Size);
    }

    /// <summary>Binds a texture to the active unit. Without a resolution, a sprite has the size of its view box.</summary>
    public void Bind(Texture texture, Vector2? resolution, bool repeats)
    {
        if (texture is RenderTexture field)
        {
            Bind(field);
            return;
        }
        var entry = BindEntry(texture);
        if (texture is Sprite sprite)
            Refresh(entry, sprite, Wanted(sprite, resolution));
        else if (texture is Bitmap bitmap && entry.Size == Vector2.Zero)
            Upload(entry, bitmap);
        if (entry.Repeats != repeats)
            SetSampling(gl, GLEnum.LinearMipmapLinear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        entry.Repeats = repeats;
    }

    /// <summary>
    /// Starts drawing the sprites that these batches show for the first time, side by side on the workers: one after
    /// another they would hold up the first frame of every screen. Each is waited for only when it is bound, so the
    /// first can go up to the graphics device while the others are still being drawn.
    /// </summary>
    public void RasterizeAhead(ReadOnlySpan<CanvasBatch> batches)
    {
        foreach (ref readonly var batch in batches)
            if (batch.Texture is Sprite sprite && !_entries.ContainsKey(sprite) && !IsFirstSeen(sprite))
                _firstSeen.Add((sprite, RasterSize(Wanted(sprite, batch.Resolution))));
        if (_firstSeen.Count > 1)
            foreach (var (sprite, size) in _firstSeen)
                if (!_drawnAhead.TryGetValue(sprite, out var ahead) || ahead.Size != size)
                    _drawnAhead[sprite] = (size, Drawing(sprite, size));
        _firstSeen.Clear();
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (texture, entry) in _entries)
        {
            if (_frame - entry.LastUsed < FramesKept)
                continue;
            gl.DeleteTexture(entry.Handle);
            _entries.Remove(texture);
        }
    }

    private Entry BindEntry(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry(gl.GenTexture());
        gl.BindTexture(Target, entry.Handle);
        entry.LastUsed = _frame;
        return entry;
    }

    private void Allocate(Entry entry, RenderTexture texture)
    {
        var longest = _isSoftware ? texture.SoftwareSide : int.MaxValue;
        var (width, height) = (Math.Min(texture.Width, longest), Math.Min(texture.Height, longest));
        var format = texture.Components switch
        {
            1 => InternalFormat.R16f,
            2 => InternalFormat.RG16f,
            _ => InternalFormat.Rgba16f,
        };
        entry.Size = new Vector2(width, height);
        gl.TexImage2D<byte>(
            Target,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            new byte[width * height * 4]
        );
        SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
    }

    private static Vector2 Wanted(Sprite sprite, Vector2? resolution) =>
        Vector2.Min(resolution ?? sprite.Size, new Vector2(LargestSide));

    private static Vector2 RasterSize(Vector2 wanted) =>
        Vector2.Clamp(Vector2.Round(wanted), new Vector2(4), new Vector2(LargestSide));

    private static Bitmap Rasterize(Sprite sprite, Vector2 size) => sprite.Rasterize((int)size.X, (int)size.Y);

    private Task<Bitmap> Drawing(Sprite sprite, Vector2 size) =>
        Take(sprite, size) is { } taken ? Task.FromResult(taken) : Task.Run(() => Rasterize(sprite, size));

    private Bitmap? Take(Sprite sprite, Vector2 size) => kept?.Take(sprite, (int)size.X, (int)size.Y);

    private bool IsFirstSeen(Sprite sprite)
    {
        foreach (var (seen, _) in _firstSeen)
            if (seen == sprite)
                return true;
        return false;
    }

    private void Refresh(Entry entry, Sprite sprite, Vector2 wanted)
    {
        if (entry.Size != Vector2.Zero && wanted.X <= entry.Size.X * Tolerance && wanted.Y <= entry.Size.Y * Tolerance)
            return;
        var size = RasterSize(entry.Size == Vector2.Zero ? wanted : Vector2.Max(wanted * Headroom, entry.Size));
        var isAhead = _drawnAhead.Remove(sprite, out var ahead) && ahead.Size == size;
        var drawn = isAhead ? ahead.Drawing.GetAwaiter().GetResult() : Take(sprite, size) ?? Rasterize(sprite, size);
        kept?.Drawn(sprite, drawn);
        Upload(entry, drawn);
    }

    private void Upload(Entry entry, Bitmap bitmap)
    {
        entry.Size = new Vector2(bitmap.Width, bitmap.Height);
        Fill(0, bitmap.Width, bitmap.Height, bitmap.Pixels);
        SmallerLevels.Make(bitmap, Fill);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.6f);
    }

    private void Fill(int level, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            Target,
            level,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

    private sealed record Entry(uint Handle)
    {
        public Vector2 Size { get; set; }
        public bool? Repeats { get; set; }
        public int LastUsed { get; set; }
    }
}
