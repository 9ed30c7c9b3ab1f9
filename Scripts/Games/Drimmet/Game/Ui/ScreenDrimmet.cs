/*
 * Shows how complete the level is and passes the Restart and Complete presses on to the game
 * logic. BuildView must run once the widgets exist: it sets up the row of colours, schedules
 * Refresh for the coming frames and wires the clicks. Refresh polls the logic for the percentage
 * and the ball count and decides from them which buttons are active. Clicks and debug keys end in
 * the same two handlers.
 */
namespace Games.Drimmet.Game.Ui;

/// <summary>The percentage, Restart, Complete and the row of colours. The debug keys A and Z press the two buttons.</summary>
public sealed class ScreenDrimmet(
    CanvasGroup canvasGroup,
    WidgetColorsRotator widgetColorsRotator,
    Label labelPercentCompletion,
    Button buttonRestart,
    Button buttonComplete
) : ScreenBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly LevelCompletionCheckLogic _levelCompletionCheckLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly BallThrowingLogic _ballThrowingLogic = null!;

    public void BuildView()
    {
        UiManager.AddWidgetColorsRotator(this, widgetColorsRotator);
        // With fireOnStart off, Refresh has not run yet when BuildView goes on, so both buttons
        // are hidden by hand below.
        TaskAggregator.LaunchEachFrame(Refresh, fireOnStart: false);
        buttonRestart.Object.SetActive(false);
        buttonComplete.Object.SetActive(false);
        SubscribeAggregator.ListenClick(buttonRestart, HandleButtonRestartClick);
        SubscribeAggregator.ListenClick(buttonComplete, HandleButtonCompleteClick);
    }

    public void Hide() => canvasGroup.Alpha = 0;

    public void Show() => canvasGroup.Alpha = 1;

    protected override void OnFrame()
    {
        // A key press does not pass through the button, so the active check holds it to the rule
        // that Refresh set.
        if (Keyboard.WentDown(Key.A) && buttonRestart.Object.IsActiveSelf)
            HandleButtonRestartClick();
        if (Keyboard.WentDown(Key.Z) && buttonComplete.Object.IsActiveSelf)
            HandleButtonCompleteClick();
    }

    private void Refresh()
    {
        var percent = _levelCompletionCheckLogic.LevelCompletionPercent;
        labelPercentCompletion.Text = $"{percent}%";
        buttonRestart.Object.SetActive(_ballThrowingLogic.SpawnedBallCount > 0);
        // The bound is inclusive: with a required 80, a percentage of 79 hides the button and 80
        // shows it.
        buttonComplete.Object.SetActive(percent >= _defs.Game.CompletionPercentForNextLevel);
    }

    private void HandleButtonRestartClick()
    {
        _feedbackLogic.NotifyButtonClicked();
        _levelChangingLogic.RestartLevel();
    }

    private void HandleButtonCompleteClick()
    {
        _feedbackLogic.NotifyButtonClicked();
        _levelChangingLogic.ChangeLevel();
    }
}
