namespace Art.Sound;

/// <summary>
/// How a sound's level moves: it rises over the attack, dies away by the decay (0 holds it, 5 leaves next to nothing
/// by its end) and fades over the release. Attack and release are in seconds.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Release)
{
    public static readonly Envelope Struck = new(0.004f, 5, 0.02f);
    public static readonly Envelope Held = new(0.03f, 0.4f, 0.07f);

    /// <summary>Rises to the middle of a sound and falls again.</summary>
    public static Envelope Swell(float seconds) => new(seconds / 2, 0, seconds / 2);

    internal float At(float time, float length) =>
        Scalar.Smooth(time / MathF.Max(Attack, 0.001f))
        * MathF.Exp(-Decay * time / length)
        * Scalar.Smooth((length - time) / MathF.Max(Release, 0.001f));
}
