namespace Art.Meshes;

/// <summary>The white surface of one part in the making. It winds each triangle to agree with its normals.</summary>
internal sealed class Shell
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _vertices.Add(new Vertex(position, normal.Normalized(), Color.White, uv));
        return _vertices.Count - 1;
    }

    /// <summary>Adds a triangle unless it has no area, as happens at poles and tips.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (ab, ac) = (_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
        var facing = Vector3.Cross(ab, ac);
        if (facing.Length() <= 1e-6f * (ab.LengthSquared() + ac.LengthSquared()))
            return;
        var normal = _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal;
        _indices.AddRange(Vector3.Dot(facing, normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Fills the strip between two rows of equal length.</summary>
    public void Bridge(int[] from, int[] to)
    {
        for (var i = 1; i < from.Length; i++)
            Quad(from[i - 1], from[i], to[i], to[i - 1]);
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);
}
