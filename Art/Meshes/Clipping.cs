namespace Art.Meshes;

/// <summary>Cuts polygons along a line or a plane.</summary>
internal static class Clipping
{
    /// <summary>The part of a polygon where the height is not negative.</summary>
    public static List<T> Keep<T>(IReadOnlyList<T> polygon, Func<T, float> height, Func<T, T, float, T> lerp)
    {
        var kept = new List<T>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (a, b) = (height(from), height(to));
            if (a >= 0)
                kept.Add(from);
            if (a * b < 0)
                kept.Add(lerp(from, to, a / (a - b)));
        }
        return kept;
    }
}
