using System.Runtime.CompilerServices;

namespace Engine.Particles;

/// <summary>
/// A long, springy body: a chain of particles that keeps its length firmly and its bend loosely. Each time it is enabled
/// it is put down anew, at rest, where its object is.
/// </summary>
public sealed class SoftBody(ParticleSolver solver, Vector3[] spine, float radius) : ParticleActor(solver, spine.Length)
{
    private const int Iterations = 3;

    /// <summary>The particles' places at rest, in the object's space.</summary>
    public IReadOnlyList<Vector3> Spine => spine;

    /// <summary>The share of a bend that is straightened out each time the rules are applied.</summary>
    public float Stiffness { get; init; } = 0.05f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void Constrain(float substepTime)
    {
        for (var iteration = 0; iteration < Iterations; iteration++)
        for (var span = 4; span > 0; span--)
        for (var i = span; i < spine.Length; i++)
            Link(
                ref Particles[i - span],
                ref Particles[i],
                Vector3.Distance(spine[i - span], spine[i]),
                span == 1 ? 1 : Stiffness
            );

        foreach (ref var own in Particles)
        foreach (ref var other in Solver.Particles)
            if (
                other.Actor is SoftBody
                && other.Actor != this
                && Vector3.Distance(own.Position, other.Position) < own.Radius + other.Radius
            )
                Link(ref own, ref other, own.Radius + other.Radius, 0.1f);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (var i = 0; i < spine.Length; i++)
            Particles[i] = NewParticle(Transform.TransformPoint(spine[i]), radius);
    }

    private static void Link(ref SolverParticle a, ref SolverParticle b, float length, float stiffness)
    {
        var (apart, mobility) = (b.Position - a.Position, a.InverseMass + b.InverseMass);
        if (mobility == 0)
            return;
        var pull = apart.Normalized() * (apart.Length() - length) * stiffness / mobility;
        a.Position += pull * a.InverseMass;
        b.Position -= pull * b.InverseMass;
    }
}
