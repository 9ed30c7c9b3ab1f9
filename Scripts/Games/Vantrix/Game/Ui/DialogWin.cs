/*
 * Shows the win dialog over a finished stage and holds LevelChangingLogic's stage road until
 * Continue is pressed. BuildView fills in the title, reward and buttons, then starts the show
 * animation. Continue reports the click, runs the caller's callback and starts the hiding, which
 * closes the view when its animation ends.
 */
using Games.Vantrix.Game.Analytics;

namespace Games.Vantrix.Game.Ui;

/// <summary>Cheers a finished tower and shows what it paid. Only Continue closes it.</summary>
public sealed class DialogWin(
    TolvikAnimator animator,
    Label labelTitle,
    WidgetCurrency widgetCurrency,
    WidgetButton widgetButtonRewardMultiply,
    WidgetButton widgetButtonContinue
) : DialogBase
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    /// <summary>
    /// The stage numbers were read before the progress moved on, so the Continue event names the
    /// stage that was finished, not the next one.
    /// </summary>
    public void BuildView(Action onContinue, int reward, int stage, int virtualStage)
    {
        labelTitle.Text = _localizationManager.GetDialogWinTitle();
        UiManager.AddWidgetCurrency(this, widgetCurrency, reward);
        // The button is wired only where the view has it active. Its click opens a notice and
        // leaves the reward as it is.
        if (widgetButtonRewardMultiply.Object.IsActiveSelf)
            UiManager.AddWidgetButton(
                this,
                widgetButtonRewardMultiply,
                ButtonConfig
                    .Create()
                    .SetLabel(_localizationManager.GetDialogWinRewardMultiply())
                    .SetActiveClick(() =>
                    {
                        _feedbackLogic.NotifyButtonClicked();
                        MiniDialogsRouter.ShowFunctionalityNotReady(UiManager, _localizationManager);
                    })
            );
        UiManager.AddWidgetButton(
            this,
            widgetButtonContinue,
            ButtonConfig
                .Create()
                .SetLabel(_localizationManager.GetDialogWinButtonContinue())
                .SetActiveClick(() =>
                {
                    _analyticsEventManager.SendClickContinue(stage, virtualStage);
                    _feedbackLogic.NotifyButtonClicked();
                    // Sets the flag the stage road waits on, so the new tower need not wait for
                    // the hide animation.
                    onContinue();
                    TaskAggregator.LaunchTask(HideAsync);
                })
        );
        animator.BuildSequence(this, "Show");
        _feedbackLogic.NotifyWinShown();
    }

    /// <summary>
    /// True marks the key as handled, so Back neither closes the dialog nor skips the callback.
    /// </summary>
    public override bool NotifyBackPressed() => true;

    private async Task HideAsync(CancellationToken token)
    {
        // Closing comes after the wait, since the animation plays on this very view.
        await animator.BuildSequence(this, "Hide").WaitAsync(token);
        UiManager.CloseView(this);
    }
}
