using System.Runtime.InteropServices;

namespace Art.Meshes;

public sealed partial class MeshBuilder
{
    private Span<Vertex> LastVertices => CollectionsMarshal.AsSpan(_vertices)[_last.Vertex..];

    /// <summary>Colours each corner of the last part by its position; colours blend in between.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in LastVertices)
            vertex.Color = colorAt(vertex.Position);
        return this;
    }

    /// <summary>Colours each triangle of the last part by the position of its middle, with crisp edges.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> colorAt) =>
        Rework(face =>
        {
            var color = colorAt((face[0].Position + face[1].Position + face[2].Position) / 3);
            return face.Select(corner => corner with { Color = color });
        });

    /// <summary>Blends the last part from one colour to another along an axis, upwards unless given.</summary>
    public MeshBuilder Gradient(Color from, Color to, Vector3? axis = null)
    {
        var share = ShareAlong(axis ?? Vector3.Up);
        return Paint(position => Color.Lerp(from, to, share(position)));
    }

    /// <summary>Cuts the last part into equal, crisp bands along an axis, upwards unless given. Colours repeat.</summary>
    public MeshBuilder Stripes(int count, IReadOnlyList<Color> colors, Vector3? axis = null)
    {
        var share = ShareAlong(axis ?? Vector3.Up);
        return Rework(face =>
        {
            var first = Math.Min((int)(face.Min(Level) + 1e-4f), count - 1);
            var last = Math.Max((int)(face.Max(Level) - 1e-4f), first);
            return Enumerable.Range(first, last - first + 1).SelectMany(band => Slice(face, band, first, last));
        });

        float Level(Vertex vertex) => share(vertex.Position) * count;

        IEnumerable<Vertex> Slice(Vertex[] face, int band, int first, int last)
        {
            var piece = Clipping.Keep(face, corner => band == first ? 1 : Level(corner) - band, Between);
            piece = Clipping.Keep(piece, corner => band == last ? 1 : band + 1 - Level(corner), Between);
            for (var i = 2; i < piece.Count; i++)
                foreach (var corner in (Vertex[])[piece[0], piece[i - 1], piece[i]])
                    yield return corner with
                    {
                        Color = colors[band % colors.Count],
                    };
        }
    }

    /// <summary>Shades the last part flat, for gems, rocks and prisms.</summary>
    public MeshBuilder Faceted() =>
        Rework(face =>
        {
            var (ab, ac) = (face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            var normal = Vector3.Cross(ab.Normalized(), ac.Normalized()).Normalized();
            return face.Select(corner => corner with { Normal = normal });
        });

    /// <summary>Bends, tapers or dents the last part by moving each corner; the shading follows.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        const float Step = 0.002f;
        foreach (ref var vertex in LastVertices)
        {
            var frame = Quaternion.Look(vertex.Normal);
            var moved = move(vertex.Position);
            var right = move(vertex.Position + frame * Vector3.Right * Step) - moved;
            var up = move(vertex.Position + frame * Vector3.Up * Step) - moved;
            (vertex.Position, vertex.Normal) = (moved, Vector3.Cross(right / Step, up / Step).Normalized());
        }
        return this;
    }

    private static Vertex Between(Vertex a, Vertex b, float share) =>
        new(
            Vector3.Lerp(a.Position, b.Position, share),
            Vector3.Lerp(a.Normal, b.Normal, share).Normalized(),
            a.Color,
            Vector2.Lerp(a.Uv, b.Uv, share)
        );

    private Func<Vector3, float> ShareAlong(Vector3 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var vertex in LastVertices)
        {
            var reach = Vector3.Dot(vertex.Position, axis);
            (min, max) = (MathF.Min(min, reach), MathF.Max(max, reach));
        }
        return position => Scalar.InverseLerp(min, max, Vector3.Dot(position, axis));
    }

    /// <summary>Replaces each triangle of the last part by others, three corners each.</summary>
    private MeshBuilder Rework(Func<Vertex[], IEnumerable<Vertex>> replace)
    {
        var corners = _indices
            .Skip(_last.Index)
            .Select(index => _vertices[index])
            .Chunk(3)
            .SelectMany(replace)
            .ToList();
        CollectionsMarshal.SetCount(_vertices, _last.Vertex);
        CollectionsMarshal.SetCount(_indices, _last.Index);
        var known = new Dictionary<Vertex, int>();
        foreach (var corner in corners)
        {
            if (known.TryAdd(corner, _vertices.Count))
                _vertices.Add(corner);
            _indices.Add(known[corner]);
        }
        return this;
    }
}
