namespace Engine.Maths;

/// <summary>The smooth curve that passes through every point of a list.</summary>
public static class CatmullRom
{
    /// <summary>The point at a place along the list: 1.5 lies between the second point and the third.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float place, bool closed = false)
    {
        var index = (int)MathF.Floor(place);
        var t = place - index;
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }
}
