using GameFrame.Analytics;

namespace GameFrame.Ui;

/// <summary>What a win dialog's template holds.</summary>
public sealed record WinDialogParts(
    TolvikAnimator Animator,
    Transform PivotFigure,
    Image ImageWin,
    WidgetButton Continue
);

/// <summary>
/// Cheers a completed level with a figure picked at random from the game's looks. Only Continue closes it:
/// the back key is taken and does nothing.
/// </summary>
public abstract class BaseWinDialog(WinDialogParts parts) : DialogBase
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly BaseFeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    /// <summary>The looks to pick from.</summary>
    protected abstract DialogWinsDef Looks { get; }

    /// <summary>The label of the Continue button, in the game's own texts.</summary>
    protected abstract string ContinueLabel { get; }

    /// <summary>Plays the game's sound for the dialog appearing.</summary>
    protected abstract void NotifyWinShown();

    public void BuildView(Action onContinue, int level, int virtualLevel)
    {
        var button = ButtonConfig.Create().SetLabel(ContinueLabel);
        UiManager.AddWidgetButton(this, parts.Continue, button.SetActiveClick(HandleContinue));
        var look = Looks.DialogWins.GetRandomElement();
        UiManager.CreateInnerView<WidgetEmpty>(this, look.FigureTemplate, parts.PivotFigure);
        parts.ImageWin.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(look.WinImage);
        parts.Animator.BuildSequence(this, "Show");
        NotifyWinShown();

        void HandleContinue()
        {
            _analyticsEventManager.SendClickContinue(level, virtualLevel);
            _feedbackLogic.NotifyButtonClicked();
            onContinue();
            HandleCloseClicked();
        }
    }

    public override bool NotifyBackPressed() => true;
}
