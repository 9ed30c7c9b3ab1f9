using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Color);

/// <summary>The meshes of one pass, in the order to draw them.</summary>
public sealed class DrawPass
{
    private readonly List<DrawItem> _items = [];
    private readonly List<long> _keys = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);
    public int TriangleCount { get; private set; }

    /// <summary>Lower ranks are drawn first, and equal ones in the order they came.</summary>
    internal void Add(in DrawItem item, long rank)
    {
        _keys.Add((rank << 20) + _items.Count);
        _items.Add(item);
        TriangleCount += item.Mesh.TriangleCount;
    }

    internal void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));

    internal void Clear()
    {
        _items.Clear();
        _keys.Clear();
        TriangleCount = 0;
    }
}
