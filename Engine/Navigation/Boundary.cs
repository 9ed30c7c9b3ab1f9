namespace Engine.Navigation;

/// <summary>A closed outline in (x, z) that cannot be walked across: the rim of an area, or of an obstacle in it.</summary>
public sealed class Boundary
{
    /// <summary>A point this near an edge counts as on it, which covers the rounding of a ray that ended there.</summary>
    internal const float Tolerance = 5e-4f;

    private readonly bool _walkableInside;

    internal Boundary(IReadOnlyList<Vector2> outline, bool walkableInside)
    {
        _walkableInside = walkableInside;
        var sides = outline
            .Select((point, i) => (From: point, To: outline[(i + 1) % outline.Count]))
            .Where(side => side.From != side.To)
            .ToArray();
        var anticlockwise = sides.Sum(side => side.From.X * side.To.Y - side.To.X * side.From.Y) > 0;
        Edges =
            anticlockwise == walkableInside
                ? [.. sides.Select(side => new Edge(side.From, side.To))]
                : [.. sides.Reverse().Select(side => new Edge(side.To, side.From))];
    }

    /// <summary>An open barrier stops nothing.</summary>
    public bool IsOpen { get; set; }

    internal Edge[] Edges { get; }

    internal bool Admits(Vector2 point)
    {
        if (IsOpen)
            return true;
        var inside = false;
        foreach (var edge in Edges)
        {
            if (Vector2.Distance(edge.Nearest(point), point) <= 2 * Tolerance)
                return true;
            if (edge.From.Y > point.Y != edge.To.Y > point.Y && edge.Clearance(point) > 0 == edge.To.Y > edge.From.Y)
                inside = !inside;
        }
        return inside == _walkableInside;
    }

    /// <summary>Points just clear of the corners that jut into walkable ground, the only places where a path bends.</summary>
    internal IEnumerable<Vector2> TurningPoints() =>
        Edges
            .Select((edge, i) => (In: edge, Out: Edges[(i + 1) % Edges.Length]))
            .Where(corner => corner.In.Clearance(corner.Out.To) < 0)
            .Select(corner => corner.In.To + (corner.In.Inward + corner.Out.Inward).Normalized() * 20 * Tolerance);
}
