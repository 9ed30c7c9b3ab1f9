namespace Art.Meshes;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 size, Color color, Vector3 at = default, Vector3 euler = default) =>
        Add(Solids.UnitBox, at, euler, size, color);

    /// <summary>44 triangles at detail 1, 92 at 2, 156 at 3.</summary>
    public MeshBuilder RoundedBox(
        Vector3 size,
        float radius,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int detail = 2
    ) => Add(Solids.RoundedBox(size, radius, detail), at, euler, tint: color);

    /// <summary>20 triangles at detail 1, 80 at 2, 180 at 3, 320 at 4.</summary>
    public MeshBuilder Sphere(float radius, Color color, Vector3 at = default, int detail = 3) =>
        Add(Solids.UnitSphere(detail), at, default, radius, color);

    public MeshBuilder Ellipsoid(
        Vector3 radii,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int detail = 3
    ) => Add(Solids.UnitSphere(detail), at, euler, radii, color);

    /// <summary>A bevel rounds both rims; a top radius makes it taper.</summary>
    public MeshBuilder Cylinder(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int sides = 16,
        float bevel = 0,
        float? topRadius = null
    )
    {
        var profile = Outlines.Of(0, -height / 2, radius, -height / 2, topRadius ?? radius, height / 2, 0, height / 2);
        return Lathe(profile.Rounded(bevel, 2, closed: false), color, at, euler, sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 10) =>
        Tube([from, to], radius, color, TubeEnds.Flat, sides);

    /// <summary>Points up, with <c>at</c> half way between base and tip.</summary>
    public MeshBuilder Cone(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int sides = 16
    ) => Cylinder(radius, height, color, at, euler, sides, topRadius: 0);

    /// <summary>The height includes both round ends.</summary>
    public MeshBuilder Capsule(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int sides = 12
    )
    {
        var (end, steps) = (new Vector2(0, MathF.Max(0, height / 2 - radius)), Math.Max(2, sides / 4));
        Vector2[] profile = [.. Outlines.Arc(radius, -90, 0, steps, -end), .. Outlines.Arc(radius, 0, 90, steps, end)];
        return Lathe(profile, color, at, euler, sides);
    }

    /// <summary>The points are the centres of the round ends.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 10)
    {
        var euler = Quaternion.FromTo(Vector3.Up, to - from).ToEuler();
        return Capsule(radius, Vector3.Distance(from, to) + 2 * radius, color, (from + to) / 2, euler, sides);
    }

    /// <summary>A ring lying flat. The radius reaches the middle of the tube.</summary>
    public MeshBuilder Torus(
        float radius,
        float tubeRadius,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int sides = 20
    ) => Lathe(Outlines.Arc(tubeRadius, 0, 360, 8, new Vector2(radius, 0)), color, at, euler, sides);

    /// <summary>Faces up, and has no underside.</summary>
    public MeshBuilder Disc(float radius, Color color, Vector3 at = default, Vector3 euler = default, int sides = 24) =>
        Lathe(Outlines.Of(radius, 0, 0, 0), color, at, euler, sides);

    /// <summary>Faces -z, towards an unturned camera, and shows a whole texture. Turned 90 about x, it faces up.</summary>
    public MeshBuilder Quad(Vector2 size, Color color, Vector3 at = default, Vector3 euler = default) =>
        Add(Solids.UnitQuad, at, euler, new Vector3(size, 1), color);

    /// <summary>
    /// Turns (radius, height) points about the y axis, with creases at corners of over 50 degrees. Begin and end at
    /// radius 0 for a solid; for a vessel go up the outside and down the inside.
    /// </summary>
    public MeshBuilder Lathe(
        IReadOnlyList<Vector2> profile,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        int sides = 20
    ) => Add(Lathing.Turn(profile, sides), at, euler, tint: color);

    /// <summary>Thickens an outline in xy, of either winding, evenly about z = 0. A bevel rounds its rims.</summary>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline,
        float depth,
        Color color,
        Vector3 at = default,
        Vector3 euler = default,
        float bevel = 0
    ) => Add(Extrusion.Extrude(outline, depth, bevel), at, euler, tint: color);

    /// <summary>An extrusion lying flat: the outline's points are (x, z).</summary>
    public MeshBuilder Slab(
        IReadOnlyList<Vector2> outline,
        float height,
        Color color,
        Vector3 at = default,
        float bevel = 0
    ) => Extrude(outline, height, color, at, new Vector3(90, 0, 0), bevel);

    public MeshBuilder Tube(
        IReadOnlyList<Vector3> path,
        float radius,
        Color color,
        TubeEnds ends = TubeEnds.Round,
        int sides = 8
    ) => Tube(path, _ => radius, color, ends, sides);

    /// <summary>A tube whose radius is given from 0, at the first point, to 1, at the last.</summary>
    public MeshBuilder Tube(
        IReadOnlyList<Vector3> path,
        Func<float, float> radius,
        Color color,
        TubeEnds ends = TubeEnds.Round,
        int sides = 8
    ) => Add(Tubing.Sweep(path, radius, ends, sides), tint: color);
}
