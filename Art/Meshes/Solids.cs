/*
 * Builds quads, boxes, rounded boxes and geodesic spheres, gathering their vertices and triangles
 * in a Shell. The unit quad and box are made once and unit spheres are kept by their detail, so
 * callers share those meshes, while RoundedBox makes a new one per call. Both curved shapes let
 * Subdivide name points by whole-number weights and look them up in a dictionary, so that
 * neighbouring pieces share vertices. Shell drops triangles without area and settles the winding.
 */
using System.Collections.Concurrent;

namespace Art.Meshes;

/// <summary>The geometry of boxes and spheres.</summary>
internal static class Solids
{
    public static readonly Mesh UnitQuad = MakeQuad();
    public static readonly Mesh UnitBox = MakeBox();

    private static readonly ConcurrentDictionary<int, Mesh> Spheres = [];

    /// <summary>A geodesic sphere of radius 1: of all spheres, the roundest for its count of triangles.</summary>
    public static Mesh UnitSphere(int detail) => Spheres.GetOrAdd(detail, MakeSphere);

    /// <summary>Eight eighths of a sphere, moved apart and joined by strips and faces.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int detail)
    {
        // Half the shortest side is the most a corner can take. At that limit the core has no
        // length on that axis, so the strips along it collapse and Shell drops them.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var shell = new Shell();
        var known = new Dictionary<(Vector3, Vector3), int>();
        int[] signs = [-1, 1];
        foreach (var a in signs)
        foreach (var b in signs)
        {
            foreach (var c in signs)
                Subdivide(shell, detail, (i, j, k) => At(0, new(a, b, c), new(i, j, k)));
            for (var axis = 0; axis < 3; axis++)
                shell.Bridge(Arc(axis, new(-1, a, b)), Arc(axis, new(1, a, b)));
        }
        foreach (var side in signs)
            for (var axis = 0; axis < 3; axis++)
                shell.Bridge(FaceEdge(axis, side, -1), FaceEdge(axis, side, 1));
        return shell.ToMesh();

        int[] Arc(int axis, Vector3 corner) =>
            [.. Enumerable.Range(0, detail + 1).Select(step => At(axis, corner, new(0, step, detail - step)))];

        int[] FaceEdge(int axis, int side, int edge) =>
            [.. signs.Select(end => At(axis, new(side, edge, end), new(detail, 0, 0)))];

        int At(int axis, Vector3 corner, Vector3 steps)
        {
            (corner, steps) = (Roll(corner, axis), Roll(steps, axis));
            // The weights become angles: with detail 2, steps (1, 1, 0) give the normal (0.707,
            // 0.707, 0), signed by the corner. Detail must be at least 1, as it divides.
            var normal = Vector3.Sin(steps / detail * MathF.PI / 2).Normalized() * corner;
            // Corner and steps are rolled before the lookup, so a point reached through different
            // axes has one key and one vertex.
            if (!known.TryGetValue((corner, steps), out var index))
                known[(corner, steps)] = index = shell.Add(core * corner + normal * radius, normal);
            return index;
        }
    }

    private static Vector3 Roll(Vector3 v, int times) => times == 0 ? v : Roll(new Vector3(v.Z, v.X, v.Y), times - 1);

    private static Mesh MakeQuad()
    {
        var shell = new Shell();
        Face(shell, Vector3.Zero, -Vector3.Forward);
        return shell.ToMesh();
    }

    private static Mesh MakeBox()
    {
        var shell = new Shell();
        for (var face = 0; face < 6; face++)
        {
            // Faces 0 to 2 are +x, +y and +z, and 3 to 5 their opposites: face 4 rolls (-1, 0, 0)
            // once to (0, -1, 0).
            var normal = Roll(new Vector3(face < 3 ? 1 : -1, 0, 0), face % 3);
            Face(shell, normal / 2, normal);
        }
        return shell.ToMesh();
    }

    private static void Face(Shell shell, Vector3 centre, Vector3 normal)
    {
        // A normal along Up needs another direction, since their cross product would be zero.
        var up = normal.Y == 0 ? Vector3.Up : Vector3.Forward;
        var right = Vector3.Cross(normal, up);
        shell.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        int Corner(float u, float v) => shell.Add(centre + right * (u - 0.5f) + up * (v - 0.5f), normal, new(u, v));
    }

    private static Mesh MakeSphere(int detail)
    {
        var shell = new Shell();
        var known = new Dictionary<Vector3, int>();
        for (var i = 0; i < 10; i++)
        {
            // Ten waist faces here and ten polar ones below make the twenty of an icosahedron.
            // Belt wraps at 10, so the last patches close on the first.
            Patch(Belt(i), Belt(i + 1), Belt(i + 2));
            Patch(Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.Up : -Vector3.Up);
        }
        return shell.ToMesh();

        // The ten corners that zigzag round an icosahedron's waist.
        static Vector3 Belt(int i) =>
            Quaternion.Euler(0, i % 10 * 36, 0) * new Vector3(0, i % 2 == 0 ? 1 : -1, 2).Normalized();

        void Patch(Vector3 a, Vector3 b, Vector3 c) => Subdivide(shell, detail, (i, j, k) => At(a * i + b * j + c * k));

        int At(Vector3 point)
        {
            // On an edge shared by two patches one weight is zero, and the sum of the other two
            // products does not depend on their order, so both patches find the same key.
            if (!known.TryGetValue(point, out var index))
                known[point] = index = shell.Add(point.Normalized(), point);
            return index;
        }
    }

    /// <summary>Fills a triangle with smaller ones, whose corners are named by three weights that sum to the steps.</summary>
    private static void Subdivide(Shell shell, int steps, Func<int, int, int, int> corner)
    {
        for (var i = 0; i < steps; i++)
        for (var j = 0; i + j < steps; j++)
        {
            var k = steps - i - j - 1;
            shell.Triangle(corner(i, j, k + 1), corner(i + 1, j, k), corner(i, j + 1, k));
            // The inverted triangle is left out along the edge where k is 0, as its weight k - 1
            // would be negative. Two steps thus give 3 + 1 = 4 triangles.
            if (k > 0)
                shell.Triangle(corner(i + 1, j, k), corner(i + 1, j + 1, k - 1), corner(i, j + 1, k));
        }
    }
}
