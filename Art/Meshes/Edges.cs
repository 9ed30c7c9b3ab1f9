namespace Art.Meshes;

/// <summary>Normals along a flat line that runs anticlockwise: smooth round gentle bends, creased at corners.</summary>
internal static class Edges
{
    private static readonly float CreaseCosine = MathF.Cos(50 * Scalar.ToRadians);

    /// <summary>The outward normal at one end of an edge, given the edge that it meets there.</summary>
    public static Vector2 Normal(Vector2 edge, Vector2 neighbour)
    {
        // Summed at their full lengths, so that a long flat edge stays flat beside a small rounding.
        var along = Vector2.Dot(edge.Normalized(), neighbour.Normalized()) > CreaseCosine ? edge + neighbour : edge;
        return new Vector2(along.Y, -along.X).Normalized();
    }

    public static Vector2[] WithoutRepeats(IReadOnlyList<Vector2> points) =>
        [.. points.Where((point, i) => i == 0 || !Meet(point, points[i - 1]))];

    public static bool Meet(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
