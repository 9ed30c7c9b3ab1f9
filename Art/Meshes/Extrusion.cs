/*
 * Stacks copies of an outline through z, joins them into side walls and closes both ends with
 * triangulated faces. Layer places one copy, and Rib adds one corner through all the copies. An
 * outline with under three distinct points yields a mesh with nothing added.
 */
namespace Art.Meshes;

/// <summary>Gives a flat outline in xy a thickness along z.</summary>
internal static class Extrusion
{
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        var points = Outlines.Anticlockwise(outline);
        var shell = new Shell();
        if (points.Length < 3)
            return shell.ToMesh();
        // A larger bevel would make the front and back layers pass each other: a depth of 0.1
        // allows at most 0.05.
        bevel = MathF.Min(bevel, depth / 2);

        // From the front face to the back one; each layer is an angle on the bevel's quarter circle.
        float[] angles = bevel > 0 ? [90, 45, 0] : [0];
        var layers = angles.Select(a => Layer(a, -1)).Concat(angles.Reverse().Select(a => Layer(a, 1))).ToArray();
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            // Each edge adds its own two ribs, so a sharp corner can hold two normals and stay
            // creased.
            shell.Bridge(Rib(i, Edges.Normal(Edge(i), Edge(i - 1))), Rib(next, Edges.Normal(Edge(i), Edge(next))));
        }

        var face = layers[0].Points;
        var (min, max) = (face.Aggregate(Vector2.Min), face.Aggregate(Vector2.Max));
        var triangles = EarClipping.Triangulate(face);
        foreach (var side in (int[])[-1, 1])
        {
            var corners = Array.ConvertAll(
                face,
                point => shell.Add(new(point, side * depth / 2), new(0, 0, side), (point - min) / (max - min))
            );
            foreach (var (a, b, c) in triangles)
                shell.Triangle(corners[a], corners[b], corners[c]);
        }
        return shell.ToMesh();

        Vector2 Edge(int i) => points[(i + 1) % points.Length] - points[(i + points.Length) % points.Length];

        (Vector2[] Points, float Z, float Outwards, float Along) Layer(float angle, int side)
        {
            // At 90 degrees a layer lies on the face, drawn in by the whole bevel; at 0 it has the
            // full outline.
            var (sin, cos) = MathF.SinCos(angle * Scalar.ToRadians);
            return (points.Offset(bevel * (cos - 1)), side * (depth / 2 + bevel * (sin - 1)), cos, side * sin);
        }

        int[] Rib(int i, Vector2 normal) =>
            Array.ConvertAll(
                layers,
                layer => shell.Add(new(layer.Points[i], layer.Z), new(normal * layer.Outwards, layer.Along))
            );
    }
}
