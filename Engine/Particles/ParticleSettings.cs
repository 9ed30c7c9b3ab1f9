namespace Engine.Particles;

/// <summary>How an effect's particles are born and move. Pairs are the least and the most; lengths are the emitter's units.</summary>
public sealed record ParticleSettings
{
    /// <summary>Particles born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds it plays for; it may be infinite.</summary>
    public float Duration { get; init; } = 1;
    public bool PlaysOnEnable { get; init; }

    /// <summary>The size of the box, around the emitter, that they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Degrees they may stray from the emitter's up direction: 180 is every way.</summary>
    public float Spread { get; init; } = 180;
    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The fastest they turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a life, at its end, during which they fade.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
