using TolvikAnimations;

namespace App.Runtime.Ui;

/// <summary>A hand that shows where to press.</summary>
public sealed class WidgetTutorialHand(TolvikAnimator tolvikAnimator) : WidgetGameBase
{
    public void BuildView() { }

    public void PlayAnimation() => tolvikAnimator.BuildSequence(this).SetLoops(Tween.Endless);
}
