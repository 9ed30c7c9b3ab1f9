namespace Engine.Animation;

/// <summary>A way into a state, from one state or from any. It is taken once all that it names holds.</summary>
public sealed record Transition(string To, string? From = null, float Fade = Transition.UsualFade)
{
    public const float UsualFade = 0.12f;

    /// <summary>A trigger that must be set, and is used up. Only a trigger can restart the state that is playing.</summary>
    public string? Trigger { get; init; }
    public Func<Animator, bool>? Condition { get; init; }

    /// <summary>The normalized time that the state being left must have reached.</summary>
    public float ExitTime { get; init; }
}
