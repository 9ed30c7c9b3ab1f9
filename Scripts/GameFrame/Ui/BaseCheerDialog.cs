using GameFrame.Analytics;

namespace GameFrame.Ui;

/// <summary>
/// Cheers a finished level with a picture picked at random from the game's, and reports the level complete. Only
/// Continue closes it: the back key is taken and does nothing.
/// </summary>
public abstract class BaseCheerDialog(TolvikAnimator animator, Image picture, WidgetButton continueButton) : DialogBase
{
    [Inject]
    private readonly AnalyticsEventManager _analytics = null!;

    [Inject]
    private readonly BaseFeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    /// <summary>The label of the Continue button, in the game's own texts.</summary>
    protected abstract string ContinueLabel { get; }

    /// <summary>Plays the game's sound for the dialog appearing.</summary>
    protected abstract void NotifyWinShown();

    /// <summary>Shows the sprite of one of the pictures and waits for Continue; the game fills in its own labels.</summary>
    protected void Show(IReadOnlyList<string> pictures, int level, int virtualLevel, Action onContinue)
    {
        NotifyWinShown();
        _analytics.SendCompleteLevel(level, virtualLevel);
        var button = ButtonConfig.Create().SetLabel(ContinueLabel);
        UiManager.AddWidgetButton(this, continueButton, button.SetActiveClick(HandleContinue));
        picture.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(pictures.GetRandomElement());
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
