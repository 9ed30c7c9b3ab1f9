namespace Engine.Animation;

/// <summary>A kick that comes at once and dies away in game time, for an <see cref="AimSolver"/> to add to its bones.</summary>
public sealed class Recoil : Component
{
    /// <summary>The strongest kick that shots in quick succession build up to.</summary>
    public const float Most = 2;

    /// <summary>Seconds that a kick of 1 takes to die away.</summary>
    public float RecoverySeconds { get; init; } = 0.25f;

    /// <summary>How strong the kick is now: 1 is a full one.</summary>
    public float Kick { get; private set; }

    public void Fire(float magnitude) => Kick = MathF.Min(Kick + magnitude, Most);

    protected internal override void OnFrame() =>
        Kick = Scalar.MoveTowards(Kick, 0, RecoverySeconds > 0 ? Clock.Delta / RecoverySeconds : Most);
}
