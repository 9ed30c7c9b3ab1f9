using System.Runtime.InteropServices;

namespace Engine.Canvases;

/// <summary>A corner on a canvas. <c>Edge</c> is where a glyph's distance field is cut.</summary>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, Color Color, float Edge);

/// <summary>Triangles that one call draws. <c>Resolution</c> is how many pixels its texture should have to look sharp.</summary>
public record struct CanvasBatch(int First, int Count, Texture? Texture, Vector2 Resolution, Rect Clip, bool IsOnTop);

/// <summary>The triangles of a frame's canvases in drawing order. Graphics add to it in their own space.</summary>
public sealed class CanvasMesh
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private Matrix4x4 _toWorld;
    private float _alpha;
    private Rect _clip;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The corners of a quad's two triangles, as shares of its size.</summary>
    internal static Vector2[] QuadCorners { get; } = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    internal bool IsOnTop { get; set; }

    private ref CanvasBatch Current => ref CollectionsMarshal.AsSpan(_batches)[^1];

    /// <summary>
    /// Called before adding anything: chooses its texture, or plain colour, and says how large all of that texture
    /// would be in the graphic's units.
    /// </summary>
    public void UseTexture(Texture? texture, Vector2 size = default)
    {
        if (_batches.Count == 0 || (Current.Texture, Current.Clip, Current.IsOnTop) != (texture, _clip, IsOnTop))
            _batches.Add(new CanvasBatch(_vertices.Count, 0, texture, default, _clip, IsOnTop));
        // Things pop in from nothing and canvases in the world are tiny: neither should get a coarse picture.
        var scale = MathF.Max(_toWorld.X.Length(), PlayArea.Scale);
        Current.Resolution = Vector2.Max(Current.Resolution, size * scale);
    }

    /// <summary>Adds one corner; three make a triangle. Texture coordinates run from the bottom left.</summary>
    public void Add(Vector2 position, Vector2 uv, Color color, float edge = 0)
    {
        var world = Vector3.Transform(new Vector3(position, 0), _toWorld);
        _vertices.Add(new CanvasVertex(world, uv, color.WithAlpha(Scalar.Clamp01(color.A * _alpha)), edge));
        Current.Count++;
    }

    public void AddQuad(Rect area, Rect uv, Color color, float edge = 0)
    {
        foreach (var corner in QuadCorners)
            Add(area.At(corner), uv.At(corner), color, edge);
    }

    internal void Begin(in Matrix4x4 toWorld, float alpha, Rect clip) =>
        (_toWorld, _alpha, _clip) = (toWorld, alpha, clip);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }
}
