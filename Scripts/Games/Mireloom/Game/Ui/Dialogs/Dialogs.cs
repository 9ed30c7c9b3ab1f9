/*
 * Fills the game's popups with localized texts, icons and buttons, and wires the buttons to what
 * they set off. An opener calls BuildView, which does the set-up in one go; the closing and its
 * one-time callback come from MireloomDialog. The level-up and prologue dialogs share one set of
 * parts and the same pattern of a star animation that leads into an endlessly bouncing button, but
 * only the level-up changes progress, when its button is pressed.
 */
using System.Globalization;
using Games.Mireloom.Definitions.Tutorial.Steps;

namespace Games.Mireloom.Game.Ui.Dialogs;

/// <summary>Offers the assistant's service: free on the first location, for an advertisement after it.</summary>
public sealed class DialogAssistantMoverFacility(
    WidgetPopupBody widgetPopupBody,
    Label labelDescription,
    WidgetButton widgetButtonFree,
    WidgetButton widgetButtonAd
) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly PrimaryCameraLogic _primaryCameraLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly RewardedAdvertisementLogic _rewardedAdvertisementLogic = null!;

    /// <summary>
    /// Set only by the tutorial, and run by the free button just before the service starts.
    /// </summary>
    private Action? _onPreAssistantUse;

    /// <summary>
    /// Call once for each dialog: the camera notification and its closing counterpart at the end
    /// are registered by every call. The click handlers do not call CloseSelf, so closing after a
    /// choice is left to onStartAssist.
    /// </summary>
    public void BuildView(Action onStartAssist)
    {
        UiManager.AddWidgetPopupBody(
            this,
            widgetPopupBody,
            _localizationManager.GetDialogAssistantMoverTitle(),
            CloseSelf
        );
        labelDescription.Text = _localizationManager.GetDialogAssistantMoverDescription();
        // Decided once, while building: one button is set up and the other's object is switched
        // off, so exactly one offer is shown.
        if (_rewardedAdvertisementLogic.IsFreeRewards)
        {
            var free = _feedbackLogic
                .CreateButton()
                .SetLabel(_localizationManager.GetButtonFreeAction())
                .SetActiveClick(() =>
                {
                    // Read at the click and not when the button is built, so
                    // GetTransformsForTutorial may supply the action after BuildView. Outside the
                    // tutorial it is null and skipped.
                    _onPreAssistantUse?.Invoke();
                    onStartAssist();
                });
            UiManager.AddWidgetButton(this, widgetButtonFree, free);
            widgetButtonAd.Object.SetActive(false);
        }
        else
        {
            widgetButtonFree.Object.SetActive(false);
            // onStartAssist is handed to GetReward instead of being called here, so the
            // advertisement logic decides when the service starts. The inactive click explains
            // that no advertisement is available.
            var ad = _feedbackLogic
                .CreateButton()
                .SetLabel(_localizationManager.GetButtonAdWatchAction())
                .SetIcon(_resourceManager.LoadResourcePreloaded<Sprite>(ResourceMap.IconAd))
                .SetActiveClick(() => _rewardedAdvertisementLogic.GetReward(onStartAssist))
                .SetInactiveClick(() =>
                    _rewardedAdvertisementLogic.ShowAdvertisementError(
                        _localizationManager.GetSystemAdvertisementErrorDescNoAvailable()
                    )
                );
            UiManager.AddWidgetButton(this, widgetButtonAd, ad);
            // Availability is sampled here once; an advertisement that arrives while the dialog is
            // open does not enable the button through this code.
            widgetButtonAd.SetInteractable(_rewardedAdvertisementLogic.HasRewardedAd);
        }
        // Open and close notifications are paired: WhenClosed sends the second one however the
        // dialog goes, except when the whole game is shutting down.
        _primaryCameraLogic.NotifyPopupOpen();
        WhenClosed(_primaryCameraLogic.NotifyPopupClose);
    }

    /// <summary>
    /// Gives a tutorial step the areas of the body and the free button, and takes the action to run
    /// when that button is pressed. A later call replaces the earlier action.
    /// </summary>
    public (UiRect Body, UiRect Button) GetTransformsForTutorial(Action onPreAssistantUse)
    {
        _onPreAssistantUse = onPreAssistantUse;
        // Takes away the popup's own close button, so that the tutorial's player is led to the
        // free button.
        widgetPopupBody.HideCloseButton();
        return (widgetPopupBody.UiRect, widgetButtonFree.UiRect);
    }
}

/// <summary>Says what a closed gate needs.</summary>
public sealed class DialogZoneLockFacility(Label labelUpgradeDescription) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    public void BuildView() =>
        labelUpgradeDescription.Text = _localizationManager.GetDialogZoneLockFacilityUpgradeDescription();
}

/// <summary>The parts that the level-up and prologue-complete dialogs share.</summary>
public sealed record HooverRewardParts(
    TolvikAnimator TolvikAnimator,
    Label LabelTitle,
    Label? LabelNextLevel,
    Label LabelUnlocked,
    Image ImageHooverIcon,
    Label LabelHooverName,
    Label? LabelNewZone,
    WidgetButton WidgetButtonGet,
    IReadOnlyList<Image> Stars
)
{
    /// <summary>Shows as many stars as the vacuum has, side by side in the middle.</summary>
    public void ShowStars(int count)
    {
        // With three images and a count of 2, indexes 0 and 1 are switched on and 2 off. Images
        // are switched both ways, so the prefab's starting state does not matter; a count above
        // the number of images just lights them all.
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].Object.SetActive(i < count);
    }
}

/// <summary>Gives the next hoover. Only its button closes it: the back key would lose the level.</summary>
public sealed class DialogHooverLevelUp(HooverRewardParts parts) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    /// <summary>
    /// Takes the zero-based index of the hoover to be given, which must exist in the definitions.
    /// Building only shows the reward; the level itself changes in the button's click.
    /// </summary>
    public void BuildView(int nextLevel)
    {
        var def = _defs.Hoovers.Hoovers[nextLevel];
        parts.ShowStars(def.Stars);
        // The animation is picked by name from the star count, so 2 stars play "ShowStars2"; a
        // definition with a new count needs a sequence of that name. The bounce starts only after
        // it completes, and loops without end.
        parts
            .TolvikAnimator.BuildSequence(this, $"ShowStars{def.Stars}")
            .OnComplete(() => parts.TolvikAnimator.BuildSequence(this, "ButtonBounce").SetLoops(Tween.Endless));
        parts.LabelTitle.Text = _localizationManager.GetDialogHooverLevelUpTitle();
        // Players count from one: index 1 is shown as level 2, and the same shift picks the
        // hoover's name below. This label and the new-zone label are optional in the shared parts,
        // but this dialog's layout must have both.
        parts.LabelNextLevel!.Text = (nextLevel + 1).ToString(CultureInfo.InvariantCulture);
        parts.LabelUnlocked.Text = _localizationManager.GetDialogHooverLevelUpLabelUnlocked();
        parts.LabelHooverName.Text = _localizationManager.GetDialogHooverLevelUpHooverName(nextLevel + 1);
        parts.LabelNewZone!.Text = _localizationManager.GetDialogHooverLevelUpNewZone();
        parts.ImageHooverIcon.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(def.Icon);
        var get = ButtonConfig
            .Create()
            .SetLabel(_localizationManager.GetDialogHooverLevelUpButtonGet())
            .SetActiveClick(() =>
            {
                // The level may have come meanwhile, by the console; the dialog then only closes.
                if (_rootStateController.Upgrades.CanUpgradeHooverLevel)
                {
                    _commandExecutor.ExecuteUpgradeHooverLevelCommand();
                    // Reads the level after the command has run, so the event reports the state
                    // the command left and not the one before.
                    _analyticsEventManager.SendUpgradeHoover(_rootStateController.Upgrades.HooverLevel);
                }
                // Outside the condition, so the dialog closes even when there was nothing left to
                // upgrade; the back key gives no other way out.
                CloseSelf();
            });
        UiManager.AddWidgetButton(this, parts.WidgetButtonGet, get);
    }

    public override bool NotifyBackPressed() => true;
}

/// <summary>Cheers the end of the prologue with the first hoover of the player's own.</summary>
public sealed class DialogPrologueComplete(HooverRewardParts parts) : MireloomDialog
{
    [Inject]
    private readonly LocalizationManager _localizationManager = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    /// <summary>
    /// Shows the hoover at index 0, named as number 1, always with three stars and the unnumbered
    /// "ShowStars" sequence instead of the definition's own count.
    /// </summary>
    public void BuildView()
    {
        var def = _defs.Hoovers.Hoovers[0];
        parts.ShowStars(3);
        parts
            .TolvikAnimator.BuildSequence(this, "ShowStars")
            .OnComplete(() => parts.TolvikAnimator.BuildSequence(this, "ButtonBounce").SetLoops(Tween.Endless));
        parts.LabelTitle.Text = _localizationManager.GetDialogPrologueCompleteTitle();
        parts.LabelUnlocked.Text = _localizationManager.GetDialogHooverLevelUpLabelUnlocked();
        parts.LabelHooverName.Text = _localizationManager.GetDialogHooverLevelUpHooverName(1);
        parts.ImageHooverIcon.Sprite = _resourceManager.LoadResourcePreloaded<Sprite>(def.Icon);
        // Nothing is levelled up here and no zone opens, so both labels are hidden where the
        // layout has them; a layout without them works as well.
        parts.LabelNextLevel?.Object.SetActive(false);
        parts.LabelNewZone?.Object.SetActive(false);
        // This button only closes the dialog. Unlike the level-up, no command is executed, so
        // seeing the dialog does not alter progress.
        var get = ButtonConfig
            .Create()
            .SetLabel(_localizationManager.GetDialogHooverLevelUpButtonGet())
            .SetActiveClick(CloseSelf);
        UiManager.AddWidgetButton(this, parts.WidgetButtonGet, get);
    }
}

/// <summary>Asks a new player to accept the privacy policy.</summary>
public sealed class DialogMireloomPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
