/*
 * Reports the completed level as soon as BuildView runs, then fills in the button and the count
 * and starts the "Show" sequence. The count is formatted with the invariant culture, so the
 * device's language does not change it. The view is opened and built through GameUiManager.
 */
using GameFrame.Analytics;

namespace Games.Glimbur.Game.Ui;

/// <summary>Cheers a won wave and says how many defenders are left. Continue runs the given action and leaves it open.</summary>
public sealed class DialogGlimburWin(
    TolvikAnimator animator,
    Label labelGlimbursLeft,
    WidgetButton widgetButtonContinue
) : DialogBase
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly AnalyticsEventManager _analytics = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public void BuildView(int glimbursLeft, Action onContinue)
    {
        var progress = _rootStateController.Progress;
        _analytics.SendCompleteLevel(progress.Level, progress.VirtualLevel);
        var button = ButtonConfig.Create().SetLabel(_localizationManager.GetSystemButtonContinue());
        UiManager.AddWidgetButton(this, widgetButtonContinue, button.SetActiveClick(HandleContinue));
        labelGlimbursLeft.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Glimburs Left: {0}",
            glimbursLeft
        );
        animator.BuildSequence(this, "Show");

        // The click is reported before onContinue runs, so the report is already made with this
        // level's numbers whatever the action changes next. The local function keeps progress and
        // onContinue from BuildView.
        void HandleContinue()
        {
            _feedbackLogic.NotifyButtonClicked();
            _analytics.SendClickContinue(progress.Level, progress.VirtualLevel);
            onContinue();
        }
    }
}
