namespace TolvikAnimations;

/// <summary>Holds the animations authored on a view or an object, for code to play by name.</summary>
public sealed class TolvikAnimator(params TweenAnimation[] animations) : Component
{
    /// <summary>
    /// Starts an animation, or the first when none is named. The responsible object is the sequence's id, so killing
    /// its tweens stops the animation.
    /// </summary>
    public Sequence BuildSequence(object responsible, string? animName = null)
    {
        var animation =
            Array.Find(animations, each => animName == null || each.Name == animName)
            ?? throw new ArgumentOutOfRangeException(nameof(animName), animName, "There is no such animation");
        var sequence = new Sequence();
        foreach (var step in animation.Tweens)
            if (step.IsCallback())
                sequence.InsertCallback(step.Delay, step.BuildCallback());
            else
                sequence.Insert(step.Delay, step.BuildTween());
        sequence.SetId(responsible);
        return sequence;
    }
}
