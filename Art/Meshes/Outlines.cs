namespace Art.Meshes;

/// <summary>Flat shapes centred on the origin, to extrude or turn, and ways to rework them.</summary>
public static class Outlines
{
    /// <summary>Points from x, y pairs: <c>Outlines.Of(0,0, 1,0, 0,1)</c>.</summary>
    public static Vector2[] Of(params float[] pairs) => [.. pairs.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]))];

    /// <summary>A circle, or with few sides a regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) => Arc(radius, 90, 450, sides)[..^1];

    /// <summary>Part of a circle, both ends included. Degrees run anticlockwise from the right.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps = 8, Vector2 centre = default) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Direction(from + (to - from) * i / steps) * radius)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2, height / 2);
        return Of(x, y, -x, y, -x, -y, x, -y).Rounded(radius, steps);
    }

    public static Vector2[] Star(float radius, float innerShare = 0.5f, int points = 5) =>
        [.. Circle(radius, points * 2).Select((point, i) => i % 2 == 0 ? point : point * innerShare)];

    public static Vector2[] Heart(float width) =>
        Of([0, -0.46f, 0.2f, -0.29f, 0.39f, -0.09f])
            .Concat(Arc(0.27f, -12, 148, 7, new Vector2(0.23f, 0.18f)))
            .ToArray()
            .Mirrored()
            .Scaled(width, width);

    public static Vector2[] Scaled(this IReadOnlyList<Vector2> outline, float x, float y) =>
        [.. outline.Select(point => point * new Vector2(x, y))];

    /// <summary>A whole symmetrical outline from its right half.</summary>
    public static Vector2[] Mirrored(this IReadOnlyList<Vector2> half) =>
        [.. half, .. half.Reverse().Where(point => point.X > 0.002f).Select(point => point with { X = -point.X })];

    /// <summary>The smooth curve through the points. A lathe's profile is not closed.</summary>
    public static Vector2[] Smooth(this IReadOnlyList<Vector2> outline, int steps = 3, bool closed = true) =>
        [.. outline.Select(point => new Vector3(point, 0)).ToArray().Smooth(steps, closed).Select(point => point.XY())];

    /// <summary>The smooth curve through the points of a tube's path.</summary>
    public static Vector3[] Smooth(this IReadOnlyList<Vector3> path, int steps = 3, bool closed = false) =>
        [
            .. Enumerable
                .Range(0, closed ? path.Count * steps : (path.Count - 1) * steps + 1)
                .Select(i => CatmullRom.At(path, i / (float)steps, closed)),
        ];

    /// <summary>Rounds off each corner, beginning a distance from it. A lathe's profile is not closed.</summary>
    public static Vector2[] Rounded(
        this IReadOnlyList<Vector2> outline,
        float distance,
        int steps = 3,
        bool closed = true
    )
    {
        return Edges.WithoutRepeats([.. outline.SelectMany(Corner)]);

        IEnumerable<Vector2> Corner(Vector2 corner, int i)
        {
            if (distance <= 0 || (!closed && (i == 0 || i == outline.Count - 1)))
                return [corner];
            var (back, ahead) = (Around(outline, i - 1) - corner, Around(outline, i + 1) - corner);
            var reach = MathF.Min(distance, MathF.Min(back.Length(), ahead.Length()) / 2);
            (back, ahead) = (back.Normalized() * reach, ahead.Normalized() * reach);
            // A quarter circle, skewed to fit between the two edges.
            return Arc(1, 0, 90, steps).Select(on => corner + back * (1 - on.Y) + ahead * (1 - on.X));
        }
    }

    /// <summary>Moves every edge outwards by a distance, or inwards by a negative one, keeping the count of points.</summary>
    public static Vector2[] Offset(this IReadOnlyList<Vector2> outline, float distance)
    {
        distance *= MathF.Sign(outline.Area());
        return [.. outline.Select(Moved)];

        Vector2 Moved(Vector2 point, int i)
        {
            var (a, b) = ((point - Around(outline, i - 1)).Normalized(), (Around(outline, i + 1) - point).Normalized());
            var mitre = (a + b) / MathF.Max(1 + Vector2.Dot(a, b), 0.2f);
            return point + new Vector2(mitre.Y, -mitre.X) * distance;
        }
    }

    /// <summary>The part between two heights; empty if there is none.</summary>
    public static Vector2[] Band(this IReadOnlyList<Vector2> outline, float bottom, float top)
    {
        var above = Clipping.Keep(outline, point => point.Y - bottom, Vector2.Lerp);
        return [.. Clipping.Keep(above, point => top - point.Y, Vector2.Lerp)];
    }

    /// <summary>The area enclosed, negative if the outline runs clockwise.</summary>
    public static float Area(this IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Edges.Cross(point, Around(outline, i + 1))).Sum() / 2;

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.Where((point, i) => !Edges.Meet(point, Around(outline, i + 1))).ToArray();
        if (points.Area() < 0)
            Array.Reverse(points);
        return points;
    }

    private static Vector2 Around(IReadOnlyList<Vector2> outline, int i) =>
        outline[(i + outline.Count) % outline.Count];

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
