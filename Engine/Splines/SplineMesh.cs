namespace Engine.Splines;

/// <summary>
/// A cross-section swept along a spline. Its u runs from 0 to 1 across the section, and its v is the distance along
/// the spline in texture lengths.
/// </summary>
public sealed class SplineMesh
{
    private readonly Spline _spline;
    private readonly Vector2[] _section;
    private readonly int _segments;

    /// <summary>
    /// The section's x is right and its y up. A closed one may wind either way; an open one, listed left to right,
    /// faces up. A point given twice makes a crease.
    /// </summary>
    public SplineMesh(Spline spline, IReadOnlyList<Vector2> section, int segments, bool closedSection = true)
    {
        var area = section
            .Select((a, i) => (a, b: section[(i + 1) % section.Count]))
            .Sum(side => side.a.X * side.b.Y - side.b.X * side.a.Y);
        (_spline, _segments, _section) = (
            spline,
            segments,
            [.. closedSection && area > 0 ? section.Reverse() : section]
        );
        var width = _section.Length;
        var indices = new List<int>();
        for (var ring = 0; ring < segments * width; ring += width)
        for (var side = 0; side < (closedSection ? width : width - 1); side++)
        {
            var (left, right) = (ring + side, ring + (side + 1) % width);
            indices.AddRange([left, left + width, right, right, left + width, right + width]);
        }
        Mesh = new Mesh(new Vertex[(segments + 1) * width], [.. indices]);
    }

    /// <summary>Has no extent until the first <see cref="Rebuild"/>.</summary>
    public Mesh Mesh { get; }
    public Color Color { get; init; } = Color.White;
    public float TextureLength { get; init; } = 1;

    /// <summary>Scales the section, from 0 at the start of the range to 1 at its end. A scale of 0 closes an end.</summary>
    public Func<float, float>? Thickness { get; init; }

    /// <summary>True keeps the section level, as for a belt; false never twists it, as for a rope that may hang.</summary>
    public bool IsUpright { get; init; } = true;

    /// <summary>Fits the mesh to a range of the spline as it now is. It allocates nothing.</summary>
    public Mesh Rebuild(float from = 0, float to = 1)
    {
        var turn = _spline.RotationAt(from);
        for (var ring = 0; ring <= _segments; ring++)
        {
            var share = ring / (float)_segments;
            var percent = Scalar.Lerp(from, to, share);
            turn = IsUpright
                ? _spline.RotationAt(percent)
                : Quaternion.Normalize(Quaternion.FromTo(turn * Vector3.Forward, _spline.DirectionAt(percent)) * turn);
            var (centre, scale) = (_spline.PositionAt(percent), Thickness?.Invoke(share) ?? 1);
            for (var side = 0; side < _section.Length; side++)
                Mesh.Vertices[ring * _section.Length + side] = new Vertex(
                    centre + turn * new Vector3(_section[side] * scale, 0),
                    default,
                    Color,
                    new Vector2(side / (_section.Length - 1f), percent * _spline.Length / TextureLength)
                );
        }
        Mesh.RecalculateNormals();
        return Mesh;
    }
}
