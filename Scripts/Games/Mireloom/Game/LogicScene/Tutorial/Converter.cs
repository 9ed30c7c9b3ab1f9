/*
 * Maps tutorial definitions to the objects that carry them out, and holds the processors for skips
 * and for the full-carts hint. A skip processor answers a yes-or-no question from the current
 * state each time it is asked. The hint listens from its construction on, so CanStart knows about
 * full carts before Start is called. Once started, it keeps the arrow up to date until the carts
 * are no longer full or ForceFinish is called, and both ways end in Finish, which reports back
 * through the callback.
 */
using Games.Mireloom.Definitions.Tutorial.Skips;
using Games.Mireloom.Definitions.Tutorial.Softs;
using Games.Mireloom.Definitions.Tutorial.Steps;
using Games.Mireloom.Game.LogicScene.Tutorial.Steps;

namespace Games.Mireloom.Game.LogicScene.Tutorial;

/// <summary>Turns each kind of tutorial record into the processor that does it.</summary>
public static class TutorialDefToProcessorConverter
{
    /// <summary>
    /// Chooses by the record's type and makes a new processor on each call, passing the record on
    /// where the step needs its data. Null and unlisted types throw, so a new kind of step needs a
    /// line here.
    /// </summary>
    public static ITutorialStepProcessor GetTutorialStepProcessor(ITutorialStepDef? stepDef) =>
        stepDef switch
        {
            CollectTrashTutorialStepDef def => new CollectTrashTutorialStepProcessor(def),
            BringWasteToTrashFacilityTutorialStepDef => new BringWasteToTrashFacilityTutorialStepProcessor(),
            GetCashFromTrashFacilityTutorialStepDef => new GetCashFromTrashFacilityTutorialStepProcessor(),
            AchieveAssistantMoverTutorialStepDef => new AchieveAssistantMoverTutorialStepProcessor(),
            TrackAnalyticsTutorialStepDef def => new TrackAnalyticsTutorialStepProcessor(def),
            ClickUseAssistantTutorialStepDef => new ClickUseAssistantTutorialStepProcessor(),
            ClickUpgradeButtonTutorialStepDef => new ClickUpgradeButtonTutorialStepProcessor(),
            ClickUpgradeStreamTutorialStepDef def => new ClickUpgradeStreamTutorialStepProcessor(def),
            HideUpgradeButtonTutorialStepDef => new HideUpgradeButtonTutorialStepProcessor(),
            ShowSpeechTutorialStepDef def => new ShowSpeechTutorialStepProcessor(def),
            CompletePrologueTutorialStepDef => new CompletePrologueTutorialStepProcessor(),
            ShowPrivacyPolicyTutorialStepDef => new ShowPrivacyPolicyTutorialStepProcessor(),
            ShowPrologueCompleteTutorialStepDef => new ShowPrologueCompleteTutorialStepProcessor(),
            _ => throw new ArgumentOutOfRangeException(nameof(stepDef)),
        };

    public static ITutorialSkipProcessor GetTutorialSkipProcessor(ITutorialSkipDef? skipDef) =>
        skipDef switch
        {
            TrashNotExistSkipDef def => new TrashNotExistSkipProcessor(def),
            HooverLevelTutorialSkipDef def => new HooverLevelTutorialSkipProcessor(def),
            _ => throw new ArgumentOutOfRangeException(nameof(skipDef)),
        };

    /// <summary>
    /// Takes the callback as well, because a soft tutorial ends on its own and has to tell its
    /// owner.
    /// </summary>
    public static ITutorialSoftProcessor GetTutorialSoftProcessor(Action onFinish, ITutorialSoftDef? softDef) =>
        softDef switch
        {
            BringWasteToTrashFacilityWhenFullTutorialSoftDef def =>
                new BringWasteToTrashFacilityWhenFullTutorialSoftProcessor(onFinish, def),
            _ => throw new ArgumentOutOfRangeException(nameof(softDef)),
        };
}

/// <summary>Skips a line when no trash of its group is left.</summary>
public sealed class TrashNotExistSkipProcessor(TrashNotExistSkipDef def) : BaseLogic, ITutorialSkipProcessor
{
    [Inject]
    private readonly TrashLogic _trashLogic = null!;

    /// <summary>
    /// Turns true once the group's last item has become a block, even if that block still has to be
    /// delivered.
    /// </summary>
    public bool IsRequiredToSkip => !_trashLogic.HasPuddlesWithTrashGroupId(def.GroupId);
}

/// <summary>Skips a line at every hoover level but one.</summary>
public sealed class HooverLevelTutorialSkipProcessor(HooverLevelTutorialSkipDef def) : BaseLogic, ITutorialSkipProcessor
{
    [Inject]
    private readonly RootStateController _rootStateController = null!;

    /// <summary>
    /// Levels above the required one are skipped just like those below: with 2 required, both 1 and
    /// 3 skip.
    /// </summary>
    public bool IsRequiredToSkip => _rootStateController.Upgrades.HooverLevel != def.HooverLevelRequired;
}

/// <summary>While the carts are full, points the way out of a side zone, or else to the trash facility.</summary>
public sealed class BringWasteToTrashFacilityWhenFullTutorialSoftProcessor : BaseLogic, ITutorialSoftProcessor
{
    [Inject]
    private readonly HooversLogic _hooversLogic = null!;

    [Inject]
    private readonly TutorialArrowLogic _tutorialArrowLogic = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly ZonesLogic _zonesLogic = null!;

    private readonly Action _onFinish;
    private readonly BringWasteToTrashFacilityWhenFullTutorialSoftDef _def;
    private bool _inProgress;
    /// <summary>
    /// Follows the tank's event, so it is false until the first one arrives.
    /// </summary>
    private bool _onMaxCapacity;

    public BringWasteToTrashFacilityWhenFullTutorialSoftProcessor(
        Action onFinish,
        BringWasteToTrashFacilityWhenFullTutorialSoftDef def
    )
    {
        (_onFinish, _def) = (onFinish, def);
        SubscribeAggregator.ListenGameEvent(
            _hooversLogic.PlayerSuckerLogic.OnTankOnMaxCapacity,
            full => _onMaxCapacity = full
        );
        SubscribeAggregator.ListenGameEvent(
            _zonesLogic.OnZoneChanged,
            () =>
            {
                // Other tutorial steps use the same arrow, so a zone change must not hide it while
                // this hint is not running.
                if (!_inProgress)
                    return;
                _tutorialArrowLogic.HideArrow();
                ShowNext();
            }
        );
    }

    /// <summary>
    /// Needs both full carts and exactly the hoover level named in the definition.
    /// </summary>
    public bool CanStart => _onMaxCapacity && _rootStateController.Upgrades.HooverLevel == _def.HooverLevel;

    public void Start()
    {
        // Set before the task starts, since the zone handler and Finish do nothing without it.
        _inProgress = true;
        TaskAggregator.LaunchTask(async token =>
        {
            ShowNext();
            await Wait.Until(() => !_onMaxCapacity, token);
            Finish();
        });
    }

    public void ForceFinish()
    {
        // The waiting task is cancelled first, so that it does not go on to finish the hint by
        // itself.
        TaskAggregator.Cancel();
        Finish();
    }

    void ITutorialSoftProcessor.Terminate() => Terminate();

    /// <summary>
    /// A side zone's exit comes before the facility, since the player has to leave the zone first.
    /// With neither present, no arrow is shown.
    /// </summary>
    private void ShowNext()
    {
        if ((_zonesLogic.PivotForExitZone ?? _sceneProvider.TrashFacility?.PivotForCharacter) is { } target)
            _tutorialArrowLogic.ShowArrowForTransform(target);
    }

    private void Finish()
    {
        // Lets the callback run once per start, even if the task and ForceFinish both get here.
        if (!_inProgress)
            return;
        _tutorialArrowLogic.HideArrow();
        // Cleared before the callback, so the owner finds the hint idle and may start it again
        // from there.
        _inProgress = false;
        _onFinish();
    }
}
