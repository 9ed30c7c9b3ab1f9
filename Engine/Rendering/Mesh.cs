namespace Engine.Rendering;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles with coloured corners. A triangle a, b, c is seen from the side that (b - a) x (c - a) points to.</summary>
public sealed class Mesh
{
    private static int _lastId;

    public Mesh(Vertex[] vertices, int[] indices) => Set(vertices, indices);

    /// <summary>May be changed in place, followed by <see cref="MarkChanged"/>.</summary>
    public Vertex[] Vertices { get; private set; } = [];

    /// <summary>Three to a triangle. May be changed in place, followed by <see cref="MarkChanged"/>.</summary>
    public int[] Indices { get; private set; } = [];

    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Grows with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    internal int Id { get; } = Interlocked.Increment(ref _lastId);

    public void Set(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        MarkChanged();
    }

    public void MarkChanged()
    {
        Version++;
        var min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref var vertex in Vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = new Bounds(min, max);
    }

    /// <summary>Points each vertex's normal along the mean of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        foreach (ref var vertex in Vertices.AsSpan())
            vertex.Normal = Vector3.Zero;
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]].Position;
            var normal = Vector3.Cross(Vertices[Indices[i + 1]].Position - a, Vertices[Indices[i + 2]].Position - a);
            for (var corner = 0; corner < 3; corner++)
                Vertices[Indices[i + corner]].Normal += normal * 1e4f;
        }
        foreach (ref var vertex in Vertices.AsSpan())
            vertex.Normal = vertex.Normal.Normalized();
        MarkChanged();
    }

    public Mesh Clone() => new([.. Vertices], [.. Indices]);
}
