namespace TolvikAnimations;

/// <summary>A named list of steps. Each step's delay decides when it plays, not its place in the list.</summary>
public sealed class TweenAnimation
{
    public TweenAnimation(string name, params TweenData[] tweens)
    {
        (Name, Tweens) = (name, tweens);
        foreach (var stepsOfOneProperty in tweens.GroupBy(step => (step.Target, step.AnimationType)))
        foreach (var later in stepsOfOneProperty.OrderBy(step => step.Delay).Skip(1))
            later.FollowsAnotherStep = true;
    }

    public string Name { get; }
    public IReadOnlyList<TweenData> Tweens { get; }
}
