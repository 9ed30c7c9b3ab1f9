/*
 * Fills the shared cheer dialog with this game's pictures, score texts and sound. BuildView reads
 * progress and IQ once, so the figures are those of the moment the dialog opens.
 */
namespace Games.Faxel.Game.Ui;

/// <summary>Cheers a finished level with a happy face and the IQ score. Only Continue closes it.</summary>
public sealed class DialogFaxelWin(
    TolvikAnimator animator,
    Image imageFaxel,
    Label labelCurrentIq,
    Label labelBestIq,
    WidgetButton widgetButtonContinue
) : BaseCheerDialog(animator, imageFaxel, widgetButtonContinue)
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    protected override string ContinueLabel => _localizationManager.GetDialogWinButtonContinue();

    public void BuildView(Action onContinue)
    {
        var progress = _rootStateController.Progress;
        // ScreenFaxel changes the level inside onContinue, so progress still points at the
        // finished level here.
        Show([.. _defs.Dialogs.Dialogs.Select(each => each.Image)], progress.Level, progress.VirtualLevel, onContinue);
        // The last right answer has already been scored when ScreenFaxel opens the dialog, so this
        // figure includes it.
        labelCurrentIq.Text = _localizationManager.GetCurrentIq(_rootStateController.Iq.CurrentIq);
        // The best IQ is a fixed number from the definitions, not the player's own record.
        labelBestIq.Text = _localizationManager.GetBestIq(_defs.Iq.Best);
    }

    protected override void NotifyWinShown() => _feedbackLogic.NotifyDialogWinShow();
}
