using GameFrame.Analytics;

namespace Games.Faxel.Game.Ui;

/// <summary>A hint and a hand that draws a line, over the board and blocking nothing. The first answer closes it.</summary>
public sealed class DialogFaxelSoftTutorial(TolvikAnimator animator, Label labelTutorial) : DialogBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    public void BuildView()
    {
        labelTutorial.Text = _localizationManager.GetTutorial();
        animator.BuildSequence(this, "Drag").SetLoops(Tween.Endless);
        SubscribeAggregator.ListenGameEvent(_rootStateController.Tutorial.OnTutorialCompleted, HandleTutorialCompleted);
    }

    private void HandleTutorialCompleted()
    {
        _analyticsEventManager.SendCompleteTutorial();
        UiManager.CloseView(this);
    }
}
