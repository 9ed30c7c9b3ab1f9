using GameFrame.Analytics;

namespace Games.Tavelind.Game.Ui;

/// <summary>Cheers a full shelf with one of several pictures. Only Continue closes it.</summary>
public sealed class DialogTavelindWin(
    TolvikAnimator animator,
    Transform pivotFigure,
    Image imageWin,
    WidgetButton widgetButtonContinue
) : DialogBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    public void BuildView(Action onContinue, int level, int virtualLevel)
    {
        var button = ButtonConfig.Create().SetLabel(_localizationManager.GetDialogWinButtonContinue());
        UiManager.AddWidgetButton(this, widgetButtonContinue, button.SetActiveClick(HandleContinue));
        var look = _defs.DialogWins.DialogWins.GetRandomElement();
        UiManager.CreateInnerView<WidgetEmpty>(this, look.FigureTemplate, pivotFigure);
        imageWin.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(look.WinImage);
        animator.BuildSequence(this, "Show");
        _feedbackLogic.NotifyWinShown();

        void HandleContinue()
        {
            _analyticsEventManager.SendClickContinue(level, virtualLevel);
            _feedbackLogic.NotifyButtonClicked();
            onContinue();
            UiManager.CloseView(this);
        }
    }

    public override bool NotifyBackPressed() => true;
}
