namespace Games.Tavelind.Game.Logic;

/// <summary>
/// While the step is being poured, a finger anywhere on the scene drags the pack along the move plane, and tilts it
/// for as long as it is held; let go, the pack turns back upright. The pack never comes lower than its jar allows.
/// </summary>
public sealed class PackRotatingMovingLogic : BaseLogic
{
    private const int NoFinger = int.MinValue;

    [Inject]
    private readonly TavelindSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SwitchingLogic _switchingLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    private int _fingerIndex = NoFinger;
    private Vector3 _lastHit;
    private float _rotationPercent;
    private Curve _rotationCurve = new();

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
        SubscribeAggregator.ListenGameEvent(_switchingLogic.OnStepCompleted, HandleStepCompleted);
        TaskAggregator.LaunchEachFrame(UpdateRotation, fireOnStart: false);
        _rotationCurve = _defs.Packs.RotationCurve.ToAnimationCurve();
    }

    private void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi || _switchingLogic.CurrentMode != Mode.Spilling)
            return;
        if (!TryProject(finger, out var hit))
            return;
        (_fingerIndex, _lastHit) = (finger.Index, hit);
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (finger.Index != _fingerIndex)
            return;
        if (_switchingLogic.CurrentMode != Mode.Spilling || _switchingLogic.CurrentPack is not { } pack)
        {
            _fingerIndex = NoFinger;
            return;
        }
        // A ray that misses the plane leaves the pack where it is.
        if (!TryProject(finger, out var hit))
            return;
        var step = _switchingLogic.Step;
        pack.Transform.Position = _sceneBuildLogic.GetCorrectedPositionForPack(
            step,
            pack.Transform.Position + hit - _lastHit
        );
        _lastHit = hit;
    }

    private void HandleFingerUp(Finger finger)
    {
        if (finger.Index == _fingerIndex)
            _fingerIndex = NoFinger;
    }

    private void HandleStepCompleted() => _rotationPercent = 0;

    private void UpdateRotation()
    {
        if (_switchingLogic.CurrentMode != Mode.Spilling || _switchingLogic.CurrentPack is not { } pack)
            return;
        var change = _fingerIndex == NoFinger ? -Clock.Delta : Clock.Delta;
        _rotationPercent = Scalar.Clamp01(_rotationPercent + change);
        pack.Transform.Rotation = PackTilt.Rotation(_defs.Packs.MaxRotation, _rotationCurve.Evaluate(_rotationPercent));
    }

    private bool TryProject(Finger finger, out Vector3 hit) =>
        _sceneProvider.PlaneForMove.TryHit(_sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition), out hit);
}
