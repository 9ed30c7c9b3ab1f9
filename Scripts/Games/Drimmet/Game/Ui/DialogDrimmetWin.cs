namespace Games.Drimmet.Game.Ui;

/// <summary>Cheers a completed level with one of several figures. Only Continue closes it.</summary>
public sealed class DialogDrimmetWin(WinDialogParts parts) : BaseWinDialog(parts)
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    protected override DialogWinsDef Looks => _defs.DialogWins;

    protected override string ContinueLabel => _localizationManager.GetDialogWinButtonContinue();

    protected override void NotifyWinShown() => _feedbackLogic.NotifyWinShown();
}
