/*
 * Collects vertices, triangles and texture coordinates in public lists that BrumidgeMixLogic
 * appends to before it sets Dirty. FinalizeMesh copies them to the mesh in the late phase, so
 * several rings built in one frame cost one upload.
 */
namespace Games.Brumidge.Game.Logic;

/// <summary>Holds the drink's geometry, and hands it to the mesh at most once a frame.</summary>
public sealed class MeshHolderLogic : BaseLogic
{
    [Inject]
    private readonly BrumidgeSceneProvider _sceneProvider = null!;

    private readonly Mesh _mesh = new([], []);

    public List<Vector3> Vertices { get; } = [];
    public List<int> Triangles { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public bool Dirty { get; set; }

    public override void Initialize()
    {
        _sceneProvider.MeshRendererBrumidge.Mesh = _mesh;
        TaskAggregator.LaunchEachFrame(FinalizeMesh, fireOnStart: false, frames: 1, FrameTiming.LatePhase);
    }

    private void FinalizeMesh()
    {
        if (!Dirty)
            return;
        Dirty = false;
        // Vertices and Uvs are matched by index, so whoever adds a vertex must add its coordinate
        // in the same order.
        _mesh.Set(
            [.. Vertices.Select((position, i) => new Vertex(position, default, Color.White, Uvs[i]))],
            [.. Triangles]
        );
        _mesh.RecalculateNormals();
    }
}
