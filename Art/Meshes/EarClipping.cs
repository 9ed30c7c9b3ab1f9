namespace Art.Meshes;

/// <summary>Cuts an anticlockwise polygon into triangles by taking off one empty corner at a time.</summary>
internal static class EarClipping
{
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        var (at, misses) = (0, 0);
        while (left.Count >= 3)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An outline that crosses itself can run out of ears; cutting anyway keeps the loop finite.
            if (misses++ > left.Count || IsEar(points[a], points[b], points[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            at++;
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) =>
            Edges.Cross(b - a, c - b) > 0 && !left.Exists(i => Covers(a, b, c, points[i]));
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a
        && point != b
        && point != c
        && Edges.Cross(b - a, point - a) >= 0
        && Edges.Cross(c - b, point - b) >= 0
        && Edges.Cross(a - c, point - c) >= 0;
}
