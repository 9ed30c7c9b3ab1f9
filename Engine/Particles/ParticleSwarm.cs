/*
 * Simulates the particles of one effect for whoever draws them. Play opens an emission window and
 * adds the burst to a count of births owed; Advance turns that debt into particles, moves and ages
 * them, and drops the dead. The drawer then reads Particles, a view of the list's own storage that
 * must not be kept across Emit, Advance or Clear.
 */
using System.Runtime.InteropServices;

namespace Engine.Particles;

/// <summary>One speck of an effect.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>The birth, flight and death of an effect's particles, in the world or on a canvas.</summary>
internal sealed class ParticleSwarm(ParticleSettings settings, bool isFlat)
{
    private readonly List<Particle> _particles = [];
    private float _timeLeft;
    private float _unborn;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);
    public bool IsPlaying => _timeLeft > 0 || _unborn >= 1 || _particles.Count > 0;

    public void Play() => (_timeLeft, _unborn) = (settings.Duration, _unborn + settings.Burst);

    public void Stop() => (_timeLeft, _unborn) = (0, 0);

    public void Emit(Vector3 origin, Quaternion rotation) => _particles.Add(NewParticle(origin, rotation));

    public void Clear() => _particles.Clear();

    public void Advance(float seconds, Vector3 origin, Quaternion rotation)
    {
        // Only the part of the frame inside the window counts: at rate 10 with 0.05 s left, a 0.1
        // s frame owes 0.5 births. The fraction carries over.
        _unborn += settings.Rate * Math.Clamp(_timeLeft, 0, seconds);
        _timeLeft -= seconds;
        for (; _unborn >= 1; _unborn--)
            Emit(origin, rotation);

        // Exponential decay lets two half steps slow a particle as much as one whole step.
        var slowing = MathF.Exp(-settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - Vector3.Up * settings.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        // Removal comes after ageing, so survivors have an age below their lifetime and the ratios
        // in SizeOf and ColorOf stay under 1.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, settings.EndScale, particle.Age / particle.Lifetime);

    public Color ColorOf(in Particle particle)
    {
        // With FadeOut at 0.25 a particle keeps its full opacity for three quarters of its life,
        // then fades evenly to nothing. The floor avoids dividing by zero.
        var opacity = Scalar.Clamp01((1 - particle.Age / particle.Lifetime) / MathF.Max(settings.FadeOut, 1e-3f));
        return particle.Color.WithAlpha(particle.Color.A * opacity);
    }

    private static float Roll((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private Particle NewParticle(Vector3 origin, Quaternion rotation)
    {
        // A flat swarm picks the angle evenly. In the world its cosine is picked evenly, which
        // fills the cone without crowding its axis.
        var stray = isFlat
            ? Dice.Range(-settings.Spread, settings.Spread)
            : MathF.Acos(Dice.Range(MathF.Cos(settings.Spread * Scalar.ToRadians), 1)) * Scalar.ToDegrees;
        var direction = Quaternion.Euler(0, isFlat ? 0 : Dice.Range(0f, 360f), stray) * Vector3.Up;
        var offset = (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)) * settings.Area;
        return new Particle
        {
            Position = origin + rotation * offset,
            Velocity = rotation * direction * Roll(settings.Speed),
            Axis = Dice.OnUnitSphere,
            Color = settings.Colors[Dice.Range(0, settings.Colors.Count)],
            Size = Roll(settings.Size),
            Angle = settings.Spin == 0 ? 0 : Dice.Range(0f, 360f),
            Spin = Dice.Range(-settings.Spin, settings.Spin),
            Lifetime = Roll(settings.Lifetime),
        };
    }
}
