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
        var triangles = mesh.Indices.Chunk(3).OrderBy(corners => corners.Min(corner => distances[corner]));
        mesh.Set(mesh.Vertices, [.. triangles.SelectMany(corners => corners)]);
    }
}
