namespace Engine.Navigation;

/// <summary>
/// Flat ground that characters keep to: an outline with obstacles cut out of it. Outlines are world (x, z) points of
/// either winding; obstacles may overlap each other and the rim. Heights pass through unchanged.
/// </summary>
public sealed class WalkableArea(IReadOnlyList<Vector2> outline)
{
    private readonly List<Boundary> _boundaries = [new(outline, walkableInside: true)];

    private IEnumerable<Boundary> Closed => _boundaries.Where(boundary => !boundary.IsOpen);

    /// <summary>Cuts an obstacle out. Keep the result to open and close it as a barrier.</summary>
    public Boundary Block(IReadOnlyList<Vector2> obstacle)
    {
        _boundaries.Add(new Boundary(obstacle, walkableInside: false));
        return _boundaries[^1];
    }

    /// <summary>Cuts out a rectangle, turned by so many degrees about y.</summary>
    public Boundary Block(Vector2 centre, Vector2 size, float turn = 0)
    {
        Vector3[] corners =
        [
            new(-size.X, 0, -size.Y),
            new(size.X, 0, -size.Y),
            new(size.X, 0, size.Y),
            new(-size.X, 0, size.Y),
        ];
        return Block([.. corners.Select(corner => centre + (Quaternion.Euler(0, turn, 0) * corner).XZ() / 2)]);
    }

    public bool Contains(Vector3 point) => Contains(point.XZ());

    /// <summary>Walks straight towards a target. True if an edge stopped the walk; otherwise it ends at the target.</summary>
    public bool Raycast(Vector3 source, Vector3 target, out Vector3 end)
    {
        var stop = FirstStop(source.XZ(), target.XZ());
        end = stop is { } share ? source + (target - source) * share : target;
        return stop != null;
    }

    /// <summary>The point itself if it is walkable, or else the nearest one that is.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        if (Contains(point))
            return point;
        var edges = Closed.SelectMany(boundary => boundary.Edges).ToArray();
        var crossings =
            from edge in edges
            from other in edges
            let share = other.Stops(edge.From, edge.To)
            where share != null
            select Vector2.Lerp(edge.From, edge.To, share.Value);
        var nearest = edges
            .Select(edge => edge.Nearest(point.XZ()))
            .Concat(crossings)
            .OrderBy(candidate => Vector2.DistanceSquared(candidate, point.XZ()))
            .FirstOrDefault(Contains, point.XZ());
        return new Vector3(nearest.X, point.Y, nearest.Y);
    }

    /// <summary>
    /// The corners of the shortest way between the walkable points nearest to two others, both ends included, at the
    /// height of the start. Empty when there is no way.
    /// </summary>
    public List<Vector3> FindPath(Vector3 start, Vector3 goal)
    {
        const int Start = 0,
            Goal = 1;
        Vector2[] nodes =
        [
            Nearest(start).XZ(),
            Nearest(goal).XZ(),
            .. Closed.SelectMany(boundary => boundary.TurningPoints()).Where(Contains),
        ];

        // Searching from the goal leaves each node pointing at the next one to walk to.
        var next = new int?[nodes.Length];
        var open = new PriorityQueue<(int Node, int Next, float Walked), float>([((Goal, Goal, 0), 0)]);
        while (next[Start] == null && open.TryDequeue(out var step, out _))
        {
            if (next[step.Node] != null || FirstStop(nodes[step.Node], nodes[step.Next]) != null)
                continue;
            next[step.Node] = step.Next;
            for (var node = 0; node < nodes.Length; node++)
            {
                var walked = step.Walked + Vector2.Distance(nodes[step.Node], nodes[node]);
                if (next[node] == null)
                    open.Enqueue((node, step.Node, walked), walked + Vector2.Distance(nodes[node], nodes[Start]));
            }
        }

        var path = new List<Vector3>();
        for (int? node = Start; node is { } at && next[at] != null; node = at == Goal ? null : next[at])
            path.Add(new Vector3(nodes[at].X, start.Y, nodes[at].Y));
        return path;
    }

    private bool Contains(Vector2 point)
    {
        foreach (var boundary in _boundaries)
            if (!boundary.Admits(point))
                return false;
        return true;
    }

    private float? FirstStop(Vector2 start, Vector2 end)
    {
        float? first = null;
        foreach (var boundary in _boundaries)
        {
            if (boundary.IsOpen)
                continue;
            foreach (var edge in boundary.Edges)
                if (edge.Stops(start, end) is { } share)
                    first = MathF.Min(share, first ?? share);
        }
        return first;
    }
}
