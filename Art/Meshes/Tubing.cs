/*
 * Turns a path into a tube: a ring of vertices stands at each point, and Shell bridges each ring
 * to the next. Sweep first cleans the path, then gets an orientation per point from Frames, and
 * only then builds rings, because Ring reads both. The rings are listed from one end to the other,
 * with caps before and after unless the tube is joined.
 */
namespace Art.Meshes;

/// <summary>How a tube finishes.</summary>
public enum TubeEnds
{
    /// <summary>
    /// Half a ball beyond each end makes the tube longer than its path by the radius there.
    /// </summary>
    Round,
    Flat,

    /// <summary>The last point leads back to the first, making a ring.</summary>
    Joined,
}

/// <summary>Sweeps a circle along a path.</summary>
internal static class Tubing
{
    public static Mesh Sweep(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, TubeEnds ends, int sides)
    {
        var points = path.Where((point, i) => i == 0 || point != path[i - 1]).ToList();
        var joined = ends == TubeEnds.Joined;
        var shell = new Shell();
        if (points.Count < 2)
            return shell.ToMesh();
        // The closing copy of the first point makes the last ring meet the first, so a joined tube
        // needs no extra strip.
        if (joined && Vector3.Distance(points[0], points[^1]) > 1e-5f)
            points.Add(points[0]);
        var last = points.Count - 1;
        var frames = Frames(points, joined);

        var rings = new List<int[]>();
        if (!joined)
            rings.AddRange(Cap(0, -1).Reverse());
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, last));
            // The slope of the side: a radius falling from 1 to 0.5 over a length of 1 gives 0.5,
            // which tips the normal forwards.
            var taper = (Radius(before) - Radius(after)) / Vector3.Distance(points[before], points[after]);
            rings.Add(Ring(i, Radius(i), 0, new Vector2(1, taper)));
        }
        if (!joined)
            rings.AddRange(Cap(last, 1));
        for (var i = 1; i < rings.Count; i++)
            shell.Bridge(rings[i - 1], rings[i]);
        return shell.ToMesh();

        // Goes by index, not by length: with five points radiusAt gets 0, 0.25, 0.5, 0.75 and 1,
        // however unevenly they lie.
        float Radius(int i) => radiusAt(i / (float)last);

        int[][] Cap(int i, int way)
        {
            // The rim repeats the tube's end ring with normals along the path, which keeps the
            // edge sharp. The strip between those two rings has no area and is dropped.
            if (ends == TubeEnds.Flat)
                return [Ring(i, Radius(i), 0, new(0, way)), Ring(i, 0, 0, new(0, way))];
            // Normals at 30, 60 and 90 degrees, which scaled by the radius also place the dome's
            // rings.
            Vector2[] dome = [new(0.866f, 0.5f * way), new(0.5f, 0.866f * way), new(0, way)];
            return Array.ConvertAll(dome, normal => Ring(i, normal.X * Radius(i), normal.Y * Radius(i), normal));
        }

        int[] Ring(int i, float radius, float ahead, Vector2 normal)
        {
            var ring = new int[sides + 1];
            for (var side = 0; side <= sides; side++)
            {
                // The remainder puts the last vertex exactly on the first. It stays a separate
                // vertex so that u can reach 1 at the seam.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                ring[side] = shell.Add(
                    points[i] + frames[i] * new Vector3(cos * radius, sin * radius, ahead),
                    frames[i] * new Vector3(cos * normal.X, sin * normal.X, normal.Y),
                    new Vector2(side / (float)sides, i / (float)last)
                );
            }
            return ring;
        }
    }

    /// <summary>Each frame is the one before turned as little as possible, so that the tube never twists.</summary>
    private static Quaternion[] Frames(List<Vector3> points, bool joined)
    {
        var last = points.Count - 1;
        var frames = new Quaternion[points.Count];
        for (var i = 0; i <= last; i++)
        {
            // In a joined path the last point repeats the first, so the neighbour across the seam
            // is one further in.
            var before = points[i > 0 ? i - 1 : (joined ? last - 1 : 0)];
            var after = points[i < last ? i + 1 : (joined ? 1 : last)];
            var along = (points[i] - before).Normalized() + (after - points[i]).Normalized();
            var previous = i == 0 ? Quaternion.Identity : frames[i - 1];
            frames[i] = Quaternion.FromTo(previous * Vector3.Forward, along) * previous;
        }
        if (!joined)
            return frames;
        // A ring that leaves its plane comes back turned; the difference is spread along it.
        var twist = Vector3.SignedAngle(frames[last] * Vector3.Up, frames[0] * Vector3.Up, frames[0] * Vector3.Forward);
        return [.. frames.Select((frame, i) => frame * Quaternion.Euler(0, 0, twist * i / last))];
    }
}
