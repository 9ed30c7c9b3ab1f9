using GameFrame.Analytics;

namespace Games.Wispen.Game.Ui;

/// <summary>Cheers a finished level with a happy face and the number of right answers. Only Continue closes it.</summary>
public sealed class DialogWispenWin(
    TolvikAnimator animator,
    Image imageFigure,
    Label labelRightAnswers,
    WidgetButton widgetButtonContinue
) : DialogBase
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly AnalyticsEventManager _analytics = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    /// <param name="total">The cards of the level just played.</param>
    public void BuildView(int rightAnswers, int total, Action onContinue)
    {
        var progress = _rootStateController.Progress;
        var (level, virtualLevel) = (progress.Level, progress.VirtualLevel);
        _feedbackLogic.NotifyDialogWinShow();
        _analytics.SendCompleteLevel(level, virtualLevel);
        var button = ButtonConfig.Create().SetLabel(_localizationManager.GetDialogWinButtonContinue());
        UiManager.AddWidgetButton(this, widgetButtonContinue, button.SetActiveClick(HandleContinue));
        var picture = _defs.Dialogs.Dialogs.GetRandomElement();
        imageFigure.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(picture.Image);
        labelRightAnswers.Text = _localizationManager.GetDialogWinRightAnswers(rightAnswers, total);
        animator.BuildSequence(this, "Show");

        void HandleContinue()
        {
            _feedbackLogic.NotifyButtonClicked();
            _analytics.SendClickContinue(level, virtualLevel);
            onContinue();
        }
    }

    public override bool NotifyBackPressed() => true;
}
