using GameFrame.Analytics;

namespace Games.Tavelind.Game.Ui;

/// <summary>
/// A hand that shows to hold a finger down once the first pack is ready, until the first touch. It blocks nothing,
/// and stays open, empty, afterwards.
/// </summary>
public sealed class DialogTavelindSoftTutorial(Image imageHand) : DialogBase
{
    private const float Pause = 0.5f;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly SwitchingLogic _switchingLogic = null!;

    public void BuildView()
    {
        HideTutorial();
        if (!_rootStateController.Tutorial.IsTutorialCompleted)
            TaskAggregator.LaunchTask(ShowTutorialAsync);
    }

    public void ShowTutorial() => imageHand.Object.SetActive(true);

    public void HideTutorial() => imageHand.Object.SetActive(false);

    public async Task ShowTutorialAsync(CancellationToken token)
    {
        await Wait.Until(() => _switchingLogic.CurrentMode == Mode.Spilling, token);
        await Wait.Seconds(Pause, token);
        ShowTutorial();
        await Wait.Until(() => Touch.Fingers.Count > 0, token);
        HideTutorial();
        _analyticsEventManager.SendCompleteTutorial();
        _commandExecutor.ExecuteCompleteTutorialCommand();
    }
}
