using GameFrame.Analytics;

namespace Games.Faxel.Game.Ui;

/// <summary>Cheers a finished level with a happy face and the IQ score. Only Continue closes it.</summary>
public sealed class DialogFaxelWin(
    TolvikAnimator animator,
    Image imageFaxel,
    Label labelCurrentIq,
    Label labelBestIq,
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

    public void BuildView(Action onContinue)
    {
        var progress = _rootStateController.Progress;
        var (level, virtualLevel) = (progress.Level, progress.VirtualLevel);
        _feedbackLogic.NotifyDialogWinShow();
        _analytics.SendCompleteLevel(level, virtualLevel);
        var button = ButtonConfig.Create().SetLabel(_localizationManager.GetDialogWinButtonContinue());
        UiManager.AddWidgetButton(this, widgetButtonContinue, button.SetActiveClick(HandleContinue));
        var picture = _defs.Dialogs.Dialogs.GetRandomElement();
        imageFaxel.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(picture.Image);
        labelCurrentIq.Text = _localizationManager.GetCurrentIq(_rootStateController.Iq.CurrentIq);
        labelBestIq.Text = _localizationManager.GetBestIq(_defs.Iq.Best);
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
