/*
 * Builds a stroke from plain triangles: a twelve-sided disc at every point, and a rectangle of two
 * triangles from each point back to the one before. The discs round the ends and fill the wedge
 * that two rectangles leave open at a bend.
 */
namespace Engine.Canvases;

/// <summary>A stroke with round ends and joints through points in its rectangle's space.</summary>
public sealed class Line : Graphic
{
    private const int JointSides = 12;

    public List<Vector2> Points { get; } = [];
    public float Thickness { get; set; } = 16;

    protected internal override void Draw(CanvasMesh mesh)
    {
        mesh.UseTexture(null);
        for (var i = 0; i < Points.Count; i++)
        {
            var point = Points[i];
            // The last side asks for Spoke(12), a full turn, which closes the ring.
            for (var side = 0; side < JointSides; side++)
                Triangle(mesh, point, point + Spoke(side), point + Spoke(side + 1));
            if (i == 0)
                continue;
            var before = Points[i - 1];
            // This is half the thickness long, so its quarter turn reaches from the centre line to
            // the stroke's edge.
            var along = (point - before).Normalized() * Thickness / 2;
            var across = new Vector2(-along.Y, along.X);
            Triangle(mesh, before - across, before + across, point + across);
            Triangle(mesh, before - across, point + across, point - across);
        }
    }

    private Vector2 Spoke(int side)
    {
        var (sin, cos) = MathF.SinCos(side * MathF.Tau / JointSides);
        return new Vector2(cos, sin) * Thickness / 2;
    }

    private void Triangle(CanvasMesh mesh, params ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners)
            mesh.Add(corner, default, Color);
    }
}
