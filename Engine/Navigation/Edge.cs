namespace Engine.Navigation;

/// <summary>One side of a boundary, with walkable ground on its left.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Inward { get; } = new Vector2(From.Y - To.Y, To.X - From.X).Normalized();

    /// <summary>How far a point lies on the walkable side of the edge's line.</summary>
    public float Clearance(Vector2 point) => Vector2.Dot(point - From, Inward);

    public Vector2 Nearest(Vector2 point) =>
        Vector2.Lerp(From, To, Scalar.Clamp01(Vector2.Dot(point - From, To - From) / (To - From).LengthSquared()));

    /// <summary>The share of a step at which it leaves the ground over this edge. Steps inwards or along it are free.</summary>
    public float? Stops(Vector2 start, Vector2 end)
    {
        var (before, after) = (Clearance(start), Clearance(end));
        if (before < -2 * Boundary.Tolerance || after >= before || after >= -Boundary.Tolerance)
            return null;
        var share = before < Boundary.Tolerance ? 0 : before / (before - after);
        return
            Touches(Vector2.Lerp(start, end, share))
            || Touches(Vector2.Lerp(start, end, MathF.Max(0, before / (before - after))))
            ? share
            : null;
    }

    private bool Touches(Vector2 point) => Vector2.Distance(Nearest(point), point) <= 3 * Boundary.Tolerance;
}
