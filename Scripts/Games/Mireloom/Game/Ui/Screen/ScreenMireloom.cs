/*
 * Puts together the main screen by handing each part to its own widget, and keeps for itself only
 * the settings button, the two hint images and their pulses. BuildView has to run before the other
 * members are used, as it fills the currency map and builds the child widgets. After that the
 * screen reacts to events of the player's hoover and to calls from the tutorial. Its pulses are
 * endless and share the screen as their owner, so each is ended by killing the tweens of that
 * owner.
 */
namespace Games.Mireloom.Game.Ui.Screen;

/// <summary>The joystick, the cash counter, the location's progress, the advertisement countdown and the upgrade button.</summary>
public sealed class ScreenMireloom(
    TolvikAnimator tolvikAnimator,
    WidgetJoystickZone widgetJoystickZone,
    Button buttonSettings,
    SceneObject imageHeader,
    Transform containerCurrencies,
    Image imageTankAtMaxCapacity,
    Image imageCleanUp,
    WidgetLevelProgress widgetLevelProgress,
    WidgetInterstitialAdvertisement widgetInterstitialAdvertisement,
    WidgetUpgradeButton widgetUpgradeButton,
    WidgetTutorialInfinity widgetTutorialInfinity
) : ScreenBase
{
    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly PlayerInputLogic _playerInputLogic = null!;

    /// <summary>
    /// Only "Cash" is entered by BuildView; another counter must be added here too before flying
    /// cash can find its icon.
    /// </summary>
    private readonly SortedDictionary<string, WidgetCurrency> _widgetCurrencies = [];

    public WidgetUpgradeButton UpgradeButton => widgetUpgradeButton;
    public WidgetLevelProgress LevelProgress => widgetLevelProgress;

    public void BuildView()
    {
        UiManager.AddWidgetJoystickZone(this, widgetJoystickZone, _playerInputLogic);
        SubscribeAggregator.ListenClick(
            buttonSettings,
            () =>
            {
                _feedbackLogic.NotifyButtonClicked();
                UiManager.CreateDialogSettings(Options.Popup);
            }
        );
        _widgetCurrencies["Cash"] = UiManager.CreateWidgetCurrency(this, containerCurrencies, "Cash");
        imageTankAtMaxCapacity.Object.SetActive(false);
        imageCleanUp.Object.SetActive(false);
        UiManager.AddWidgetLevelProgress(this, widgetLevelProgress);
        UiManager.AddWidgetInterstitialAdvertisement(this, widgetInterstitialAdvertisement);
        UiManager.AddWidgetUpgradeButton(this, widgetUpgradeButton);
        UiManager.AddWidgetTutorialInfinity(this, widgetTutorialInfinity);
        // The player's sucker and moving logic are read only on the next frame, so they need not
        // exist yet while the screen is being built, but must by then.
        TaskAggregator.LaunchOnNextFrame(() =>
        {
            SubscribeAggregator.ListenGameEvent(_hooversLogic.PlayerSuckerLogic.OnTankOnMaxCapacity, HandleTank);
            SubscribeAggregator.ListenGameEvent(
                _hooversLogic.PlayerMovingLogic.OnMovingStarted,
                widgetTutorialInfinity.Hide
            );
        });
    }

    /// <summary>Where the flying cash of a currency heads: its counter's icon, as a screen point.</summary>
    public Vector2 GetPositionForCurrency(string currencyId) =>
        _widgetCurrencies.TryGetValue(currencyId, out var widget) ? widget.GetIconPosition() : PlayArea.Size;

    public (UiRect Button, UiRect Finger) GetUpgradeButtonTransformForTutorial() =>
        widgetUpgradeButton.GetUpgradeButtonTransformForTutorial();

    /// <summary>The litter comes first: the upgrade button and the header make room for the hint.</summary>
    public void ShowTutorialCleanUpPulse()
    {
        GetUpgradeButtonTransformForTutorial().Button.Object.SetActive(false);
        imageHeader.SetActive(false);
        imageCleanUp.Object.SetActive(true);
        tolvikAnimator.BuildSequence(this, "CleanUp Pulse").SetLoops(Tween.Endless);
    }

    public void HideTutorialCleanUpPulse()
    {
        // The pulse loops without end and would go on running on the hidden image. The kill is by
        // owner, so it also stops a tank pulse that is running on this screen.
        Tweens.Kill(this);
        imageCleanUp.Object.SetActive(false);
    }

    public void Cheat_ShowCompletion() => widgetLevelProgress.Cheat_ShowCompletion();

    private void HandleTank(bool full)
    {
        imageTankAtMaxCapacity.Object.SetActive(full);
        // The old pulse is killed before a new one starts; otherwise each event would add one more
        // endless sequence on the same image.
        Tweens.Kill(this);
        tolvikAnimator.BuildSequence(this, "Full Pulse").SetLoops(Tween.Endless);
    }
}
