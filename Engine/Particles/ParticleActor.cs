namespace Engine.Particles;

/// <summary>Owns a run of a solver's particles and the rules between them. While it is disabled they take no part.</summary>
public abstract class ParticleActor(ParticleSolver solver, int capacity) : Component
{
    private readonly int _first = solver.Reserve(capacity);

    /// <summary>The categories of query that find its particles, as bits.</summary>
    public int Filter { get; init; } = -1;

    protected ParticleSolver Solver => solver;
    protected internal Span<SolverParticle> Particles => solver.Particles.Slice(_first, capacity);

    internal bool Accepts(int category) => (Filter & (1 << category)) != 0;

    protected internal virtual void BeginStep(float stepTime) { }

    /// <summary>Moves the particles towards where its rules want them.</summary>
    protected internal abstract void Constrain(float substepTime);

    protected SolverParticle NewParticle(Vector3 position, float radius) =>
        new()
        {
            Actor = this,
            Position = position,
            RenderPosition = position,
            BeforeStep = position,
            InverseMass = 1,
            Radius = radius,
        };

    protected override void OnEnable() => solver.Actors.Add(this);

    protected override void OnDisable()
    {
        solver.Actors.Remove(this);
        Particles.Clear();
    }
}
