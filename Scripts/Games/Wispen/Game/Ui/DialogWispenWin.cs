namespace Games.Wispen.Game.Ui;

/// <summary>Cheers a finished level with a happy face and the number of right answers. Only Continue closes it.</summary>
public sealed class DialogWispenWin(
    TolvikAnimator animator,
    Image imageFigure,
    Label labelRightAnswers,
    WidgetButton widgetButtonContinue
) : BaseCheerDialog(animator, imageFigure, widgetButtonContinue)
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

    /// <param name="total">The cards of the level just played.</param>
    public void BuildView(int rightAnswers, int total, Action onContinue)
    {
        var progress = _rootStateController.Progress;
        Show([.. _defs.Dialogs.Dialogs.Select(each => each.Image)], progress.Level, progress.VirtualLevel, onContinue);
        labelRightAnswers.Text = _localizationManager.GetDialogWinRightAnswers(rightAnswers, total);
    }

    protected override void NotifyWinShown() => _feedbackLogic.NotifyDialogWinShow();
}
