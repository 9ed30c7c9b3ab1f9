using System.Runtime.CompilerServices;

namespace Engine.Particles;

/// <summary>A particle near or on a collider. The point lies on the collider, and the distance is between their surfaces.</summary>
public readonly record struct ParticleContact(int Particle, Collider Collider, Vector3 Point, float Distance);

/// <summary>One particle of a solver, in world space.</summary>
public struct SolverParticle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Where it is shown, between its last two steps.</summary>
    public Vector3 RenderPosition;

    /// <summary>Acts during the next step, and is then cleared.</summary>
    public Vector3 ExternalForce;

    /// <summary>At 0 the particle is held: it stays wherever it is put.</summary>
    public float InverseMass;
    public float Radius;
    public Color Color;

    /// <summary>The actor it belongs to; null while it takes no part in the simulation.</summary>
    public ParticleActor? Actor;

    internal Vector3 BeforeStep;
    internal Vector3 BeforeSubstep;
}

/// <summary>
/// A position-based simulation: each substep moves the particles freely, lets their actors and the colliders push them
/// to where they may be, and takes what is left of the move as their velocity. That stays stable however hard they are pulled.
/// </summary>
public sealed class ParticleSolver : Component, IParticleSolver
{
    private const float ContactRange = 0.05f;

    private readonly List<ParticleContact> _contacts = [];
    private SolverParticle[] _particles = [];

    /// <summary>Raised after each step with the contacts it ended on.</summary>
    public event Action<List<ParticleContact>>? Collided;

    public Span<SolverParticle> Particles => _particles;

    internal List<ParticleActor> Actors { get; } = [];
    internal List<ParticleCollider> Colliders { get; } = [];

    /// <summary>Fills a list with the particles that reach within a distance of a point and accept a category.</summary>
    public void QuerySphere(Vector3 centre, float distance, int category, List<int> results)
    {
        results.Clear();
        for (var i = 0; i < _particles.Length; i++)
            if (
                _particles[i].Actor?.Accepts(category) == true
                && Vector3.Distance(_particles[i].Position, centre) - _particles[i].Radius <= distance
            )
                results.Add(i);
    }

    public void PrepareFrame() => Colliders.ForEach(static collider => collider.Locate());

    public void BeginStep(float stepTime)
    {
        foreach (var actor in Actors)
            actor.BeginStep(stepTime);
        foreach (ref var particle in Particles)
            particle.BeforeStep = particle.Position;
    }

    // This and the other loops over every particle are compiled fully at once: left to the runtime's tiers, they ran
    // unoptimised for the first forty frames of play, at ten times the cost.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Substep(float stepTime, float substepTime, int substepsLeft)
    {
        foreach (ref var particle in Particles)
        {
            particle.BeforeSubstep = particle.Position;
            if (particle.Actor == null || particle.InverseMass == 0)
                continue;
            particle.Velocity += (PhysicsWorld.Gravity + particle.ExternalForce * particle.InverseMass) * substepTime;
            particle.Position += particle.Velocity * substepTime;
        }
        foreach (var actor in Actors)
            actor.Constrain(substepTime);

        _contacts.Clear();
        for (var i = 0; i < _particles.Length; i++)
        {
            if (_particles[i].Actor == null)
                continue;
            Collide(i);
            _particles[i].Velocity = (_particles[i].Position - _particles[i].BeforeSubstep) / substepTime;
        }
    }

    public void EndStep(float substepTime)
    {
        foreach (ref var particle in Particles)
            particle.ExternalForce = Vector3.Zero;
        Collided?.Invoke(_contacts);
    }

    public void Interpolate(float stepTime, float unsteppedTime)
    {
        foreach (ref var particle in Particles)
            particle.RenderPosition = Vector3.Lerp(
                particle.BeforeStep,
                particle.Position,
                Scalar.Clamp01(unsteppedTime / stepTime)
            );
    }

    /// <summary>Makes room for an actor's particles, and returns the index of the first.</summary>
    internal int Reserve(int count)
    {
        Array.Resize(ref _particles, _particles.Length + count);
        return _particles.Length - count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collide(int index)
    {
        ref var particle = ref _particles[index];
        foreach (var collider in Colliders)
        {
            var (point, normal, distance) = collider.Nearest(particle.Position);
            var gap = distance - particle.Radius;
            if (gap > ContactRange)
                continue;
            _contacts.Add(new ParticleContact(index, collider.Collider, point, gap));
            if (gap >= 0 || particle.InverseMass == 0)
                continue;
            // Friction takes back sliding in proportion to how hard the particle was pressed in.
            var move = particle.Position - particle.BeforeSubstep;
            var slide = move - normal * Vector3.Dot(move, normal);
            particle.Position -= normal * gap + slide.ClampLength(-gap * collider.Collider.Friction);
        }
    }
}
