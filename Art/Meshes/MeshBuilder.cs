namespace Art.Meshes;

/// <summary>
/// Merges coloured parts into one mesh. Every part is centred on <c>at</c> and turned by <c>euler</c>; round parts
/// stand along y. Painting and warping apply to the part or group added last.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private (int Vertex, int Index) _last;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Adds a copy of a mesh, its colours multiplied by the tint.</summary>
    public MeshBuilder Add(
        Mesh mesh,
        Vector3 at = default,
        Vector3 euler = default,
        float scale = 1,
        Color? tint = null
    ) => Add(mesh, at, euler, new Vector3(scale), tint);

    /// <summary>Adds a stretched copy of a mesh; a negative scale mirrors it.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at, Vector3 euler, Vector3 scale, Color? tint = null)
    {
        _last = (_vertices.Count, _indices.Count);
        var rotation = Quaternion.Euler(euler);
        var mirrored = scale.X * scale.Y * scale.Z < 0;
        // Normals scale by the inverse; written without division, a part may be pressed quite flat.
        var across = new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y).Normalized();
        foreach (var vertex in mesh.Vertices)
        {
            var normal = rotation * (vertex.Normal * (mirrored ? -across : across)).Normalized();
            var color = vertex.Color * (tint ?? Color.White);
            _vertices.Add(new Vertex(at + rotation * (vertex.Position * scale), normal, color, vertex.Uv));
        }
        for (var i = 0; i < mesh.Indices.Length; i++)
            _indices.Add(_last.Vertex + mesh.Indices[mirrored ? mesh.Indices.Length - 1 - i : i]);
        return this;
    }

    /// <summary>Adds parts that are authored about their own origin and placed as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> parts, Vector3 at = default, Vector3 euler = default, float scale = 1)
    {
        var group = new MeshBuilder();
        parts(group);
        return Add(group.Build(), at, euler, scale);
    }

    /// <summary>Adds parts and their mirror image across x = 0: eyes, ears, wheels.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> parts)
    {
        var half = new MeshBuilder().Group(parts).Build();
        return Group(both => both.Add(half).Add(half, default, default, new Vector3(-1, 1, 1)));
    }

    /// <summary>Adds parts several times over, evenly turned about the y axis: petals, spokes, legs.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> parts, Vector3 at = default, Vector3 euler = default)
    {
        var one = new MeshBuilder().Group(parts).Build();
        var all = new MeshBuilder().Repeat(count, (ring, i) => ring.Add(one, euler: new(0, 360f * i / count, 0)));
        return Add(all.Build(), at, euler);
    }

    /// <summary>A loop that does not break the chain of calls.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> parts)
    {
        var first = (_vertices.Count, _indices.Count);
        for (var i = 0; i < count; i++)
            parts(this, i);
        _last = first;
        return this;
    }
}
