using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A mesh's convex hull, or else its very triangles. Triangles are solid from their front only, cannot be part of a
/// falling body, and are slow to move: use them for scenery.
/// </summary>
public sealed class MeshCollider(Mesh mesh, bool isConvex) : Collider
{
    // Working out a hull's mass is slow, and a game makes many items from one mesh.
    private static readonly ConditionalWeakTable<Mesh, Tuple<Vector3, PointCloudShape>> Hulls = [];

    public Mesh Mesh => mesh;
    public bool IsConvex => isConvex;

    private protected override Bounds LocalBounds => new(mesh.Bounds.Min + Center, mesh.Bounds.Max + Center);

    private protected override void AddShapes(in Matrix4x4 placement)
    {
        if (isConvex)
        {
            AddPlaced(Hull(ScaleOf(placement)).Clone(), placement, Quaternion.Identity);
            return;
        }
        var matrix = placement;
        JVector[] points = [.. mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, matrix))];
        Shapes.AddRange(TriangleShape.CreateAllShapes(new TriangleMesh(points, mesh.Indices, true)));
    }

    private PointCloudShape Hull(Vector3 scale)
    {
        if (Hulls.TryGetValue(mesh, out var known) && Vector3.Distance(known.Item1, scale) < 1e-4f)
            return known.Item2;
        var hull = new PointCloudShape(mesh.Vertices.Select(vertex => (JVector)(vertex.Position * scale)).Distinct());
        Hulls.AddOrUpdate(mesh, Tuple.Create(scale, hull));
        return hull;
    }
}
