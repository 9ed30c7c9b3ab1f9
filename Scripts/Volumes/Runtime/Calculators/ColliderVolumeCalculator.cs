/*
 * Dispatches on the collider's type: boxes and rounded shapes use closed formulas, convex meshes
 * are summed from tetrahedra, and other shapes throw. The order of the arms matters, because the
 * sphere and capsule formulas take the radius unscaled and rely on the arm before them to turn
 * away a scale other than one.
 */
namespace Volumes.Runtime.Calculators;

/// <summary>Works out how much space a collider takes in the world.</summary>
public static class ColliderVolumeCalculator
{
    public static float CalculateVolume(Collider collider)
    {
        var scale = collider.Transform.WorldScale;
        return collider switch
        {
            BoxCollider box => box.Size.X * scale.X * box.Size.Y * scale.Y * box.Size.Z * scale.Z,
            SphereCollider or CapsuleCollider when Vector3.Distance(scale, Vector3.One) > 1e-5f =>
                throw new NotImplementedException("Not implemented calculation volume for non-uniform scale"),
            SphereCollider sphere => RoundedVolume(sphere.Radius, 0),
            CapsuleCollider capsule => RoundedVolume(capsule.Radius, MathF.Max(capsule.Height - 2 * capsule.Radius, 0)),
            MeshCollider { IsConvex: true } hull => ConvexVolume(hull.Mesh, hull.Transform),
            MeshCollider => throw new NotImplementedException("Don't know how calculate volume for not convex meshes"),
            _ => throw new ArgumentOutOfRangeException(nameof(collider)),
        };
    }

    /// <summary>Signed: positive when the triangle p1, p2, p3 faces away from o.</summary>
    public static float VolumeOfTetrahedron(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 o) =>
        Vector3.Dot(p3 - o, Vector3.Cross(p1 - o, p2 - o)) / 6;

    /// <summary>
    /// A sphere is a capsule without a straight part. Radius 1 and height 4 leave a straight length
    /// of 2, so the result is π × (4/3 + 2), about 10.47.
    /// </summary>
    private static float RoundedVolume(float radius, float straightLength) =>
        MathF.PI * radius * radius * (radius * 4 / 3 + straightLength);

    private static float ConvexVolume(Mesh mesh, Transform transform)
    {
        var corners = Array.ConvertAll(mesh.Indices, index => transform.TransformPoint(mesh.Vertices[index].Position));
        // The mean of the corners lies inside a convex hull, so faces wound outwards add positive
        // volumes.
        var centre = corners.Aggregate(Vector3.Zero, Vector3.Add) / corners.Length;
        return corners.Chunk(3).Sum(face => VolumeOfTetrahedron(face[0], face[1], face[2], centre));
    }
}
