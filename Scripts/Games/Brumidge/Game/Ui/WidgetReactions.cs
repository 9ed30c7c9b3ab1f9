/*
 * Shows a random face from the drink's list, one at a time: ShowReaction removes the last face
 * before it adds another.
 */
namespace Games.Brumidge.Game.Ui;

/// <summary>A customer's face, which pops up anew at each press.</summary>
public sealed class WidgetReactions(Transform pivotFaxel, TolvikAnimator tolvikAnimator) : WidgetGameBase
{
    private string[] _reactions = [];
    private WidgetEmpty? _widgetFaxel;

    public void BuildView(string[] reactions) => _reactions = reactions;

    public void ShowReaction()
    {
        if (_widgetFaxel != null)
            RemoveInnerView(_widgetFaxel);
        _widgetFaxel = UiManager.CreateInnerView<WidgetEmpty>(this, _reactions.GetRandomElement(), pivotFaxel);
        // Without this, a quick second press could run two sequences on one animator.
        Tweens.Kill(this);
        tolvikAnimator.BuildSequence(this);
    }
}
