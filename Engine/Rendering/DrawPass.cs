using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>One mesh to draw.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Color);

/// <summary>The meshes of one pass, in the order to draw them.</summary>
public sealed class DrawPass
{
    private const int IndexBits = 20;

    private readonly List<DrawItem> _added = [];
    private readonly List<long> _keys = [];
    private DrawItem[] _sorted = [];

    public ReadOnlySpan<DrawItem> Items => _sorted.AsSpan(0, _added.Count);
    public int TriangleCount { get; private set; }

    /// <summary>Lower ranks are drawn first, and equal ones in the order they came.</summary>
    internal void Add(in DrawItem item, long rank)
    {
        _keys.Add((rank << IndexBits) + _added.Count);
        _added.Add(item);
        TriangleCount += item.Mesh.TriangleCount;
    }

    /// <summary>
    /// Sorts the keys alone, each of which ends in its item's index, and then takes the items in their order: moving
    /// the items themselves as the sort went was a tenth of Hen Heist's frame.
    /// </summary>
    internal void Sort()
    {
        var keys = CollectionsMarshal.AsSpan(_keys);
        keys.Sort();
        if (_sorted.Length < keys.Length)
            _sorted = new DrawItem[_added.Capacity];
        var added = CollectionsMarshal.AsSpan(_added);
        for (var i = 0; i < keys.Length; i++)
            _sorted[i] = added[(int)(keys[i] & ((1 << IndexBits) - 1))];
    }

    internal void Clear()
    {
        // What was drawn is let go, as the list of added items lets go of its own.
        _sorted.AsSpan(0, _added.Count).Clear();
        _added.Clear();
        _keys.Clear();
        TriangleCount = 0;
    }
}
