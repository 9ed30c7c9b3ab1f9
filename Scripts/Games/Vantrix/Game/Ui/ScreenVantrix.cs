/*
 * Runs the main screen: it wires the buttons once in BuildView, then follows game events to decide
 * which of them show. Placing or undoing a piece leads to UpdateButtons, which asks
 * ItemPlacingLogic whether the box is full and StepBackLogic whether anything can be undone. Ok
 * hands over to LevelChangingLogic, whose OnLevelChanged clears the buttons for the new box.
 */
using Core.Runtime.SystemState;
using Core.Runtime.Ui.Interfaces;

namespace Games.Vantrix.Game.Ui;

/// <summary>
/// The coins, the basket strip, and Ok once the box is full or Back while a placement can be undone; never both.
/// The back key undoes as Back does. Restart, Skip and No Ads sit along the top.
/// </summary>
public sealed class ScreenVantrix(
    TolvikAnimator animations,
    WidgetCurrency widgetCurrency,
    Button buttonRestart,
    Button buttonSkipLevel,
    Button buttonNoAds,
    WidgetBasketsRotator widgetBasketsRotator,
    Button buttonOk,
    Button buttonBack,
    Image imageImpression,
    Sprite[] impressionSprites
) : ScreenBase, IBackPressedProcessor
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly ItemPlacingLogic _itemPlacingLogic = null!;

    [Inject]
    private readonly StepBackLogic _stepBackLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    public void BuildView()
    {
        SubscribeAggregator.ListenClick(buttonRestart, () => GameRestarter.Restart(GameRestartReason.User));
        // Skip and No Ads only open the notice that the function is not ready.
        SubscribeAggregator.ListenClick(buttonSkipLevel, ShowNotReady);
        SubscribeAggregator.ListenClick(buttonNoAds, ShowNotReady);
        UiManager.AddWidgetCurrency(this, widgetCurrency);
        UiManager.AddWidgetBasketsRotator(this, widgetBasketsRotator);
        SubscribeAggregator.ListenClick(buttonOk, HandleContinueToNextLevel);
        SubscribeAggregator.ListenClick(buttonBack, HandleStepBack);
        SubscribeAggregator.ListenGameEvent(_itemPlacingLogic.OnItemPlaced, HandleItemPlaced);
        SubscribeAggregator.ListenGameEvent(_itemPlacingLogic.OnItemRemoved, UpdateButtons);
        // A new box starts empty, with nothing to undo: both go, whatever the grid of the last box said.
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, HideButtons);
        HideButtons();
        imageImpression.Object.SetActive(false);
    }

    public bool NotifyBackPressed()
    {
        // The visible Back button is the test for the key too, so the key cannot undo once the box
        // is full or while it is being changed. False leaves the key press unhandled.
        if (!buttonBack.Object.IsActiveSelf)
            return false;
        HandleStepBack();
        return true;
    }

    public Transform GetTargetForTutorialSelectBasket() => widgetBasketsRotator.GetTargetForTutorialSelectBasket();

    private void ShowNotReady()
    {
        _feedbackLogic.NotifyButtonClicked();
        MiniDialogsRouter.ShowFunctionalityNotReady(UiManager, _localizationManager);
    }

    private void HandleItemPlaced()
    {
        // Only the piece that fills the box brings up the praise, with a picture drawn at random;
        // the buttons are refreshed after every piece.
        if (_itemPlacingLogic.IsLevelCompleted())
        {
            imageImpression.Object.SetActive(true);
            imageImpression.Sprite = impressionSprites.GetRandomElement();
            animations.BuildSequence(this);
            _feedbackLogic.NotifyImpressionShown();
        }
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        // Both are hidden first, so that at most one can show. A full box is tested before the
        // undo, so the last piece swaps Back for Ok even though its step can still be on the
        // stack.
        HideButtons();
        if (_itemPlacingLogic.IsLevelCompleted())
            buttonOk.Object.SetActive(true);
        else if (_stepBackLogic.CanStepBack())
            buttonBack.Object.SetActive(true);
    }

    private void HideButtons()
    {
        buttonOk.Object.SetActive(false);
        buttonBack.Object.SetActive(false);
    }

    private void HandleStepBack()
    {
        // No button is touched here: the refresh comes through OnItemRemoved, which BuildView ties
        // to UpdateButtons.
        _itemPlacingLogic.MakeStepBack();
        _feedbackLogic.NotifyButtonClicked();
    }

    private void HandleContinueToNextLevel()
    {
        // Ok goes at once, since the road takes a while and OnLevelChanged comes only near its
        // end.
        buttonOk.Object.SetActive(false);
        // The progress decides the road: to the next box while it allows a change of level,
        // otherwise through the win dialog to a new tower.
        if (_levelChangingLogic.CanChangeLevel())
            _levelChangingLogic.ChangeLevel();
        else
            _levelChangingLogic.ChangeStage();
        _feedbackLogic.NotifyButtonClicked();
    }
}
