namespace Art.Meshes;

/// <summary>Turns a profile of (radius, height) points about the y axis.</summary>
internal static class Lathing
{
    public static Mesh Turn(IReadOnlyList<Vector2> profile, int sides)
    {
        var points = Edges.WithoutRepeats(profile);
        if (points.Zip(points.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum() < 0)
            Array.Reverse(points);
        var edges = points.Zip(points.Skip(1), (a, b) => b - a).ToArray();
        var closed = Edges.Meet(points[0], points[^1]);
        var shell = new Shell();
        for (var i = 0; i < edges.Length; i++)
            shell.Bridge(Ring(i, edges[i], i - 1), Ring(i + 1, edges[i], i + 1));
        return shell.ToMesh();

        int[] Ring(int index, Vector2 edge, int neighbour)
        {
            var point = points[index];
            // On the axis an edge meets its own mirror image, which makes domes smooth and leaves tips sharp.
            var other =
                closed || (neighbour >= 0 && neighbour < edges.Length)
                    ? edges[(neighbour + edges.Length) % edges.Length]
                : point.X < 1e-5f ? new Vector2(edge.X, -edge.Y)
                : edge;
            var normal = Edges.Normal(edge, other);
            var ring = new int[sides + 1];
            for (var side = 0; side <= sides; side++)
            {
                // The seam is at the back, and u runs left to right across the front.
                var (sin, cos) = MathF.SinCos(-MathF.Tau * (side % sides) / sides);
                ring[side] = shell.Add(
                    new Vector3(point.X * sin, point.Y, point.X * cos),
                    new Vector3(normal.X * sin, normal.Y, normal.X * cos),
                    new Vector2(side / (float)sides, index / (float)edges.Length)
                );
            }
            return ring;
        }
    }
}
