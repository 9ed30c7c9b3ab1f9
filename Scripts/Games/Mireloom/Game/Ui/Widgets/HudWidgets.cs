/*
 * Provides the parts of the main screen that follow the game while it runs: cash, cleaning
 * progress, the advertisement countdown and the upgrade button. Each sets itself up in BuildView
 * and is then driven by events, while the countdown also has a recurring task. The displays are
 * redrawn from the current state and not from amounts carried by an event, so a repeated event
 * changes nothing. WidgetLevelProgress keeps two flags that let the completion and the departure
 * happen once. WidgetUpgradeButton keeps the close action of its open dialog, which also serves as
 * the sign that one is open and so must be cleared whenever the dialog ends.
 */
using System.Globalization;

namespace Games.Mireloom.Game.Ui.Widgets;

/// <summary>The count of one currency, which follows the inventory.</summary>
public sealed class WidgetCurrency(Image imageIcon, Label labelValue) : WidgetGameBase
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    private string _currencyId = "";

    /// <summary>The icon's middle on the screen.</summary>
    public Vector2 GetIconPosition() => imageIcon.UiRect.WorldRect.Center;

    public void BuildView(string currencyId)
    {
        _currencyId = currencyId;
        imageIcon.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(
            _defs.Currencies.Currencies[currencyId].Sprite
        );
        SubscribeAggregator.ListenGameEvent(
            _rootStateController.Inventory.OnInventoryChanged,
            id =>
            {
                // The event names the currency that changed, and the others are ignored.
                if (id == _currencyId)
                    Refresh();
            }
        );
        // The event tells only of later changes, so the first amount has to be read here.
        Refresh();
    }

    private void Refresh() =>
        labelValue.Text = _rootStateController.Inventory.GetAmount(_currencyId).ToString(CultureInfo.InvariantCulture);
}

/// <summary>How far the location is cleaned; once enough is, a banner and the button to the next location.</summary>
public sealed class WidgetLevelProgress(
    Image fill,
    Label labelPercent,
    Button buttonNextLevel,
    Label labelNextLevel,
    TolvikAnimator tolvikAnimator,
    SceneObject groupLevelComplete,
    Label labelLevelComplete
) : WidgetGameBase
{
    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly NextSceneLoadLogic _nextSceneLoadLogic = null!;

    /// <summary>
    /// Set once the completion has been shown or was already reached at the start; from then on
    /// progress events only move the bar.
    /// </summary>
    private bool _completionShown;
    /// <summary>
    /// Set by the first click on the next location and not reset, since the scene is about to be
    /// replaced.
    /// </summary>
    private bool _leaving;

    public void BuildView()
    {
        var progress = _rootStateController.Progress;
        groupLevelComplete.SetActive(false);
        buttonNextLevel.Object.SetActive(false);
        Object.SetActive(progress.PrologueCompleted);
        // During the prologue the whole widget is hidden and subscribes to nothing, so it does not
        // appear by itself when the prologue ends; it has to be built again for that.
        if (!progress.PrologueCompleted)
            return;
        labelLevelComplete.Text = _localizationManager.GetValue(progress.CurrLocationDef.LocalizationCompleteLocation);
        labelNextLevel.Text = _localizationManager.GetValue(progress.NextLocationDef.LocalizationNextLocation);
        SubscribeAggregator.ListenClick(buttonNextLevel, HandleNextLocation);
        SubscribeAggregator.ListenGameEvent(_trashLogic.OnProgressChanged, HandleProgress);
        Refresh();
        // A location that was complete already shows its way on, without the fanfare.
        if (_trashLogic.Completed)
        {
            _completionShown = true;
            buttonNextLevel.Object.SetActive(true);
        }
    }

    public void ShowCompletion()
    {
        // Set before anything else, so that a progress event arriving from now on does not start
        // the show a second time.
        _completionShown = true;
        groupLevelComplete.SetActive(true);
        tolvikAnimator
            .BuildSequence(this, "Show")
            .OnComplete(() => tolvikAnimator.BuildSequence(this, "Pulse").SetLoops(Tween.Endless));
        _feedbackLogic.NotifyLocationComplete();
        _analyticsEventManager.SendLocationCompleted(_rootStateController.Progress.LocationIndex);
    }

    /// <summary>
    /// Skips the check of HandleProgress, so it works at any progress and can be repeated. The
    /// button is turned on here because ShowCompletion leaves that to its callers.
    /// </summary>
    public void Cheat_ShowCompletion()
    {
        ShowCompletion();
        buttonNextLevel.Object.SetActive(true);
    }

    private void HandleProgress()
    {
        Refresh();
        // Progress can go on changing after the location counts as complete, so without the flag
        // each further event would repeat the banner, the feedback and the analytics event.
        if (_completionShown || !_trashLogic.Completed)
            return;
        ShowCompletion();
        buttonNextLevel.Object.SetActive(true);
    }

    private void Refresh()
    {
        // A progress that is not a finite number, such as 0 / 0, is shown as 0; the rest is held
        // between 0 and 1, because converting NaN to int gives no meaningful percentage.
        var share = float.IsFinite(_trashLogic.Progress) ? Math.Clamp(_trashLogic.Progress, 0, 1) : 0;
        fill.FillAmount = share;
        // The cast drops the fraction, so 0.996 is shown as 99% and 100% appears only when the
        // share is really full.
        labelPercent.Text = $"{(int)(share * 100)}%";
    }

    private void HandleNextLocation()
    {
        // A second tap before the new scene has loaded would otherwise run the change of location
        // twice and skip one.
        if (_leaving)
            return;
        _leaving = true;
        _feedbackLogic.NotifyButtonClicked();
        // Sent before the command, so that the index is still that of the location being left.
        _analyticsEventManager.SendClickNextLocation(_rootStateController.Progress.LocationIndex);
        // The remaining trash is counted as the argument, before the command changes the location,
        // and the scene is loaded only after the state has changed.
        _commandExecutor.ExecuteChangeLocationCommand(_trashLogic.GetRemainingTrashAsWasteBlocks());
        _nextSceneLoadLogic.LoadNextScene();
    }
}

/// <summary>Counts down to an advertisement.</summary>
public sealed class WidgetInterstitialAdvertisement(TolvikAnimator tolvikAnimator, Label labelInterstitialStartsIn)
    : WidgetGameBase
{
    [Inject]
    private readonly InterstitialAdvertisementLogic _interstitialAdvertisementLogic = null!;

    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public void BuildView()
    {
        SubscribeAggregator.ListenGameEvent(
            _interstitialAdvertisementLogic.OnShowUi,
            () =>
            {
                // The label is brought up to date before the widget appears, so that the count
                // from an earlier break is not seen for a moment.
                Refresh();
                Object.SetActive(true);
                tolvikAnimator.BuildSequence(this);
            }
        );
        SubscribeAggregator.ListenGameEvent(_interstitialAdvertisementLogic.OnHideUi, () => Object.SetActive(false));
        TaskAggregator.LaunchEachFrame(Refresh, fireOnStart: false, frames: 3);
        Object.SetActive(false);
    }

    private void Refresh() =>
        labelInterstitialStartsIn.Text = _localizationManager.GetAdvertisementBreakIn(
            _interstitialAdvertisementLogic.SecondsBeforeInterstitial
        );
}

/// <summary>Opens the upgrade dialog; a dot shows when an upgrade is affordable.</summary>
public sealed class WidgetUpgradeButton(Button buttonUpgrade, UiRect pivotForTutorialFinger, SceneObject goNotification)
    : WidgetGameBase
{
    [Inject]
    private readonly CreativeLogic _creativeLogic = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly AssistantMoverFacilitiesLogic _assistantMoverFacilities = null!;

    [Inject]
    private readonly ZoneLockFacilitiesLogic _zoneLockFacilitiesLogic = null!;

    /// <summary>
    /// Closes the dialog that this button opened; null means that none is open.
    /// </summary>
    private Action? _dialogCloseAction;
    /// <summary>
    /// Set while the player stands in an assist zone or zones are being shown. It is one flag and
    /// not a count, so any Allow lifts it.
    /// </summary>
    private bool _playerIsForbiddenForUpgrade;

    public bool IsDialogOpen => _dialogCloseAction != null;

    public void BuildView()
    {
        SubscribeAggregator.ListenClick(buttonUpgrade, HandleClick);
        var upgrades = _rootStateController.Upgrades;
        SubscribeAggregator.ListenGameEvent(_rootStateController.Inventory.OnInventoryChanged, _ => UpdateDot());
        SubscribeAggregator.ListenGameEvent(upgrades.OnUpgradeLevelChanged, UpdateDot);
        SubscribeAggregator.ListenGameEvent(upgrades.OnHooverLevelChanged, UpdateDot);
        SubscribeAggregator.ListenGameEvent(_assistantMoverFacilities.OnAssistZoneEnter, Forbid);
        SubscribeAggregator.ListenGameEvent(_zoneLockFacilitiesLogic.OnStartShowZones, Forbid);
        SubscribeAggregator.ListenGameEvent(_assistantMoverFacilities.OnAssistZoneExit, Allow);
        SubscribeAggregator.ListenGameEvent(_zoneLockFacilitiesLogic.OnFinishShowZones, Allow);
        UpdateDot();
    }

    public (UiRect Button, UiRect Finger) GetUpgradeButtonTransformForTutorial() =>
        (buttonUpgrade.UiRect, pivotForTutorialFinger);

    protected override void CustomTerminate()
    {
        // The dialog may outlive the button, so the reference is dropped and IsDialogOpen turns
        // false.
        _dialogCloseAction = null;
        base.CustomTerminate();
    }

    private void HandleClick()
    {
        // The button works as a switch: a click with a dialog open closes it, and this comes
        // before the other checks, so closing is possible whatever they say.
        if (_dialogCloseAction is { } close)
        {
            close();
            return;
        }
        // There is nothing to buy before the prologue is over.
        if (_playerIsForbiddenForUpgrade || !_rootStateController.Progress.PrologueCompleted)
            return;
        WidgetBase dialog;
        if (_creativeLogic.UseDialogUpgradeForCreative)
        {
            // With no creative level left the dialog would have nothing to offer, so none is
            // opened.
            if (!_rootStateController.Upgrades.CanUpgradeHooverLevelForCreative)
                return;
            var creative = UiManager.CreateDialogUpgradeForCreative(Options.PopupNonBlocking, ForgetDialog);
            (dialog, _dialogCloseAction) = (creative, creative.CloseSelf);
        }
        else
        {
            // PopupNonBlocking is used for both dialogs, and ForgetDialog clears the stored action
            // when the dialog closes by any route, so the next click opens a new one.
            var upgrade = UiManager.CreateDialogUpgrade(Options.PopupNonBlocking, ForgetDialog);
            (dialog, _dialogCloseAction) = (upgrade, upgrade.CloseSelf);
        }
        _ = dialog;
    }

    private void ForgetDialog() => _dialogCloseAction = null;

    private void Forbid()
    {
        _playerIsForbiddenForUpgrade = true;
        var close = _dialogCloseAction;
        // Cleared before the call, so that IsDialogOpen is already false for any code that runs
        // during the closing. The local copy keeps the action, and with no dialog open nothing is
        // called.
        _dialogCloseAction = null;
        close?.Invoke();
    }

    private void Allow() => _playerIsForbiddenForUpgrade = false;

    /// <summary>
    /// A price of int.MaxValue stands for nothing to buy, so the dot stays off for any cash below
    /// that.
    /// </summary>
    private void UpdateDot() =>
        goNotification.SetActive(
            _rootStateController.Inventory.GetAmount("Cash")
                >= GetCashForNextUpgrade(_rootStateController.Upgrades, _defs)
        );

    /// <summary>The cheapest raise still to be had; none at the last hoover, nor in the prologue.</summary>
    public static int GetCashForNextUpgrade(UpgradesController upgrades, DefinitionsHolder defs)
    {
        // Levels count from 0: with 5 hoovers, level 4 is the last, 4 + 1 >= 5 holds, and no price
        // is given.
        if (upgrades.HooverLevel + 1 >= defs.Hoovers.Hoovers.Count)
            return int.MaxValue;
        // A stream that cannot be raised counts as int.MaxValue and so loses to any real price:
        // speed at 50, range at 30 and a finished capacity give 30. If none can be raised, the
        // result is int.MaxValue itself.
        return Math.Min(
            upgrades.CanUpgradeSpeed ? upgrades.SpeedUpgradeCost : int.MaxValue,
            Math.Min(
                upgrades.CanUpgradeRange ? upgrades.RangeUpgradeCost : int.MaxValue,
                upgrades.CanUpgradeCapacity ? upgrades.CapacityUpgradeCost : int.MaxValue
            )
        );
    }
}
