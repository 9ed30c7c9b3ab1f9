/*
 * Turns the particle solver's collision reports into vertex colours. HandleCollision sorts the
 * close contacts by object, runs a parallel search per touched object for the vertices near them,
 * and paints what was found. Each search and its buffers are built once in Initialize and reused,
 * so they must be emptied after every report.
 */
namespace Games.Hoxley.Game.Logic;

/// <summary>Gives the vertices around each drop's contact with an object the colour of that drop.</summary>
public sealed class PipePaintLogic : BaseLogic
{
    /// <summary>
    /// Serves twice: as the largest gap at which a drop counts as touching, and as the search
    /// radius around the contact in the mesh's space.
    /// </summary>
    public const float Distance = 0.05f;

    private const int BatchSize = 4;

    [Inject]
    private readonly HoxleySceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    private OrderedDictionary<PaintableObjectBehaviour, PipeParallelSearchNearestJob> _searches = [];
    private bool _activated;

    public override void Initialize()
    {
        _sceneProvider.ParticleSolver.Collided += HandleCollision;
        _searches = new(
            _sceneBuildLogic.Objects.ToDictionary(target => target, target => CreateSearch(target.GetMesh()))
        );
    }

    public override void Terminate()
    {
        _sceneProvider.ParticleSolver.Collided -= HandleCollision;
        base.Terminate();
    }

    public void Activate() => _activated = true;

    public void Deactivate() => _activated = false;

    public void HandleCollision(List<ParticleContact> report)
    {
        if (!_activated)
            return;
        // Contacts with colliders that have no paintable parent are skipped. The point is stored
        // in the object's local space, because the octree holds mesh positions.
        foreach (var contact in report)
            if (
                contact.Distance <= Distance
                && contact.Collider.Object.FindInParents<PaintableObjectBehaviour>() is { } target
            )
                _searches[target]
                    .Contacts.Add(
                        target.GetLocalPoint(contact.Point),
                        _sceneProvider.ParticleSolver.Particles[contact.Particle].Color
                    );

        foreach (var (target, search) in _searches)
        {
            if (search.Contacts.Count == 0)
                continue;
            // The search must be complete before Paint reads its result. A vertex near several
            // drops gets one colour, from whichever contact claims it first.
            Jobs.Run(search, search.Contacts.Count, BatchSize);
            target.Paint(search.Result);
            // Left uncleared, old contacts would be searched again, and vertices already taken
            // would refuse new colours.
            search.Contacts.Clear();
            search.Result.Clear();
        }
    }

    private static PipeParallelSearchNearestJob CreateSearch(Mesh mesh) =>
        new(Distance, new PipeContactsInfo(), BuildOctree(mesh), new VertexColorMap(mesh.Vertices.Length));

    private static PointOctree<int> BuildOctree(Mesh mesh)
    {
        var octree = new PointOctree<int>(mesh.Bounds);
        // The octree stores the vertex's index, which the visitor gets back as the key for the
        // colour map. Positions are read only once, so a mesh that changed shape would need a new
        // tree.
        foreach (var (index, vertex) in mesh.Vertices.Index())
            octree.Insert(index, vertex.Position);
        return octree;
    }
}
