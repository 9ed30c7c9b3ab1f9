/*
 * Shows the hand after a short delay if the tutorial is not yet completed, and hides it at the
 * first touch. BuildView registers the widget and starts the task that does the rest.
 */
using GameFrame.Analytics;

namespace Games.Drimmet.Game.Ui;

/// <summary>A hand that shows where to press until the first touch. It blocks nothing, and stays open, empty, afterwards.</summary>
public sealed class DialogDrimmetSoftTutorial(WidgetTutorialHand widgetTutorialHand) : DialogBase
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    public void BuildView()
    {
        UiManager.AddWidgetTutorialHand(this, widgetTutorialHand);
        // Hidden at once, so a player who has completed the tutorial never sees it.
        widgetTutorialHand.Object.SetActive(false);
        if (!_rootStateController.Tutorial.IsTutorialCompleted)
            TaskAggregator.LaunchTask(ShowHandAsync);
    }

    private async Task ShowHandAsync(CancellationToken token)
    {
        await Wait.Seconds(1, token);
        widgetTutorialHand.Object.SetActive(true);
        widgetTutorialHand.PlayAnimation();
        // Any finger ends the wait, wherever it lands. Completion is recorded only after that, so
        // without a touch the hand shows again next time.
        await Wait.Until(() => Touch.Fingers.Count > 0, token);
        widgetTutorialHand.Object.SetActive(false);
        _analyticsEventManager.SendCompleteTutorial();
        _commandExecutor.ExecuteCompleteTutorialCommand();
    }
}
