namespace Games.Tavelind.Game.Ui;

/// <summary>Cheers a full shelf with one of several pictures. Only Continue closes it.</summary>
public sealed class DialogTavelindWin(WinDialogParts parts) : BaseWinDialog(parts)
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
