/*
 * Opens the gates that the hoover level already reaches when the scene starts, and reveals further
 * ones during play. A change of upgrade level launches RevealAsync if the hoover level can be
 * raised: the secondary camera visits the gates, they open, and the next hoover level is offered.
 * The triggers at the gates open and close a single shared dialog.
 */
namespace Games.Mireloom.Game.LogicScene.Facilities;

/// <summary>Keeps the gates of the side zones shut until the hoover is good enough, and shows them opening.</summary>
public sealed class ZoneLockFacilitiesLogic : BaseLogic
{
    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly CreativeLogic _creativeLogic = null!;

    [Inject]
    private readonly HooverUpgradeLogic _hooverUpgradeLogic = null!;

    [Inject]
    private readonly SecondaryCameraLogic _secondaryCameraLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    private DialogZoneLockFacility? _dialogZoneLockFacility;

    public GameEvent OnStartShowZones { get; } = new();
    public GameEvent OnFinishShowZones { get; } = new();

    public override void Initialize()
    {
        // A gate opens at its own level and above: level 3 opens those that require 1, 2 or 3.
        var level = _rootStateController.Upgrades.HooverLevel;
        foreach (var zoneLock in _sceneProvider.ZoneLockFacilities)
            if (level >= zoneLock.HooverLevelRequired)
                DisableZoneImmediately(zoneLock);
        // Only the player's vacuum meets these triggers (the layer of the scene's gates and zones).
        foreach (var zoneLock in _sceneProvider.ZoneLockFacilities)
        {
            SubscribeAggregator.ListenGameEvent(zoneLock.TriggerPlayer.OnEnter, _ => OpenDialog());
            SubscribeAggregator.ListenGameEvent(zoneLock.TriggerPlayer.OnExit, _ => CloseDialog());
        }
        SubscribeAggregator.ListenGameEvent(
            _rootStateController.Upgrades.OnUpgradeLevelChanged,
            HandleUpgradeLevelChanged
        );
    }

    public override void Terminate()
    {
        // The scene may end while the player still stands at a gate, so this does not wait for the
        // exit trigger.
        CloseDialog();
        base.Terminate();
    }

    public void DisableZoneImmediately(ZoneLockFacilityBehaviour zoneLock)
    {
        zoneLock.InsideVisibleObject.SetActive(false);
        zoneLock.OutsideVisibleObject.SetActive(false);
        zoneLock.Barrier.IsOpen = true;
    }

    public void DisableZoneWithAnimation(ZoneLockFacilityBehaviour zoneLock)
    {
        _feedbackLogic.NotifyZoneUnlock();
        zoneLock.TriggerPlayer.Object.SetActive(false);
        zoneLock.InsideVisibleObject.SetActive(false);
        zoneLock.Barrier.IsOpen = true;
        // The root takes the gate's pose before the gate becomes its child; moving the root
        // afterwards would drag the gate along. The outside object stays active because it is what
        // the animation shows.
        var outside = zoneLock.OutsideVisibleObject.Transform;
        (zoneLock.AnimationRoot.Position, zoneLock.AnimationRoot.Rotation) = (outside.Position, outside.Rotation);
        outside.SetParent(zoneLock.AnimationRoot);
        zoneLock.TolvikAnimator.BuildSequence(this);
    }

    /// <summary>No reveals or lock dialogs any more in this scene.</summary>
    public void Cheat_UpgradeToTheMax1() => SubscribeAggregator.ClearSubscriptions();

    public void Cheat_UpgradeToTheMax2()
    {
        foreach (var zoneLock in _sceneProvider.ZoneLockFacilities)
            DisableZoneImmediately(zoneLock);
    }

    private void OpenDialog()
    {
        CloseDialog();
        _dialogZoneLockFacility = _uiManager.CreateDialogZoneLockFacility(Options.PopupNonBlocking);
    }

    private void CloseDialog()
    {
        // With no dialog held this does nothing, so callers need not check first.
        if (_dialogZoneLockFacility is { IsInitialized: true })
            _uiManager.CloseView(_dialogZoneLockFacility);
        _dialogZoneLockFacility = null;
    }

    private void HandleUpgradeLevelChanged()
    {
        if (_creativeLogic.UseDialogUpgradeForCreative || !_rootStateController.Upgrades.CanUpgradeHooverLevel)
            return;
        // A level change during a reveal starts it afresh, so that two reveals do not compete for
        // the camera.
        TaskAggregator.Cancel();
        TaskAggregator.LaunchTask(RevealAsync);
    }

    private async Task RevealAsync(CancellationToken token)
    {
        OnStartShowZones.Invoke();
        // Gates open one level ahead, before the upgrade is accepted: at hoover level 2, those
        // that require exactly 3 are shown, and then level 3 is offered.
        var next = _rootStateController.Upgrades.HooverLevel + 1;
        // Fixed as a list because the camera's callback gives an index, which must point to the
        // same gate as in the list of pivots.
        var opened = _sceneProvider.ZoneLockFacilities.Where(zoneLock => zoneLock.HooverLevelRequired == next).ToList();
        if (opened.Count > 0)
            await _secondaryCameraLogic.ShowCameraForTransformsAsync(
                [.. opened.Select(zoneLock => zoneLock.PivotForCharacter)],
                i => DisableZoneWithAnimation(opened[i]),
                token
            );
        // The console may have raised the level while the camera was away.
        if (_rootStateController.Upgrades.HooverLevel + 1 == next)
            _hooverUpgradeLogic.ShowDialogHooverLevelUp();
        OnFinishShowZones.Invoke();
    }
}
