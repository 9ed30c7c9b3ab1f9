namespace Core.Runtime.Rendering;

/// <summary>Reorders a mesh's triangles by their distance to a point.</summary>
public static class PolygonSorter
{
    /// <summary>Puts the triangles nearest a world position first, in the renderer's own copy of its mesh.</summary>
    public static void SortPolygonsToPosition(Vector3 position, MeshRenderer renderer)
    {
        var mesh = renderer.OwnMesh;
        var distances = Array.ConvertAll(
            mesh.Vertices,
            vertex => Vector3.DistanceSquared(position, renderer.Transform.TransformPoint(vertex.Position))
        );
        var triangles = mesh
            .Indices.Chunk(3)
            .Select(corners => new Triangle(
                corners[0],
                corners[1],
                corners[2],
                corners.Min(corner => distances[corner])
            ))
            .OrderBy(triangle => triangle.Score);
        mesh.Set(mesh.Vertices, [.. triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })]);
    }

    /// <summary>A triangle's corners in the mesh's order, and the squared distance of the nearest to the point.</summary>
    public readonly record struct Triangle(int A, int B, int C, float Score);
}
