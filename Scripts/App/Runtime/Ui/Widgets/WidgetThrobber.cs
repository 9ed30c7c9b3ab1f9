using TolvikAnimations;

namespace App.Runtime.Ui;

/// <summary>A busy indicator that loops its first animation.</summary>
public sealed class WidgetThrobber(TolvikAnimator tolvikAnimator) : WidgetGameBase
{
    public void BuildView() => tolvikAnimator.BuildSequence(this).SetLoops(Tween.Endless);
}
