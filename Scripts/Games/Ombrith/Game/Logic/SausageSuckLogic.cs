namespace Games.Ombrith.Game.Logic;

/// <summary>
/// Holds particles of one sausage fast to the attach point; the rest of it follows by its own links. The solver reads
/// each particle's inverse mass afresh at every step, so holding and letting go need no refresh of the sausage.
/// </summary>
public sealed class SausageSuckLogic : BaseLogic
{
    [Inject]
    private readonly OmbrithSceneProvider _sceneProvider = null!;

    private readonly Dictionary<int, GrabbedParticle> _grabbedParticles = [];
    private ParticleActor? _grabbedActor;

    private Span<SolverParticle> Particles => _sceneProvider.ParticleSolver.Particles;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(HandleUpdate, fireOnStart: false);

    public ParticleActor? GetActor() => _grabbedActor;

    /// <summary>Takes those of the particles that belong to the same sausage as the first.</summary>
    public void GrabParticles(IEnumerable<int> particleIndexes)
    {
        foreach (var index in particleIndexes)
            if ((_grabbedActor == null || _grabbedActor == Particles[index].Actor) && TryGrabParticle(index))
                _grabbedActor = Particles[index].Actor;
    }

    public void Release()
    {
        foreach (var (index, grabbed) in _grabbedParticles)
            Particles[index].InverseMass = grabbed.InvMass;
        _grabbedActor = null;
        _grabbedParticles.Clear();
    }

    private bool TryGrabParticle(int index)
    {
        ref var particle = ref Particles[index];
        var offset = _sceneProvider.TransformAttach.InverseTransformPoint(particle.Position);
        if (!_grabbedParticles.TryAdd(index, new GrabbedParticle(particle.InverseMass, offset)))
            return false;
        (particle.InverseMass, particle.Velocity) = (0, Vector3.Zero);
        return true;
    }

    private void HandleUpdate()
    {
        foreach (var (index, grabbed) in _grabbedParticles)
            Particles[index].Position = _sceneProvider.TransformAttach.TransformPoint(grabbed.LocalPosition);
    }

    /// <summary>What a held particle weighed, and where it lies from the attach point.</summary>
    private readonly record struct GrabbedParticle(float InvMass, Vector3 LocalPosition);
}
