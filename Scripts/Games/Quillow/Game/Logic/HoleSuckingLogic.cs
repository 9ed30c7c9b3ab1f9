namespace Games.Quillow.Game.Logic;

/// <summary>
/// A hole's mouth: it scares the chickens near it, swallows those that reach its middle until it is full, and, while
/// it stands in its own henhouse, lets them out one at a time into the cage.
/// </summary>
public sealed class HoleSuckingLogic : BaseLogic
{
    public const float JumpOffset = 2.0f;

    /// <summary>How deep below the ground a swallowed chicken goes, and a released one comes from.</summary>
    private const float Depth = 4;

    [Inject]
    private readonly ChickensLogic _chickensLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private readonly HenhouseFacilityBehaviour _henhouseFacilityBehaviour;
    private bool _unsucking;
    private float _lastUnsuck;
    private int _gatheredChickens;

    public HoleSuckingLogic(HoleBehaviour hole, HenhouseFacilityBehaviour henhouse)
    {
        (HoleBehaviour, _henhouseFacilityBehaviour) = (hole, henhouse);
        SubscribeAggregator.ListenGameEvent(hole.TriggerNotifySuckBypasser.OnEnter, HandleTriggerNotifySuckEnter);
        SubscribeAggregator.ListenGameEvent(hole.TriggerSuckBypasser.OnEnter, HandleTriggerSuckEnter);
        TaskAggregator.LaunchEachFrame(TryUnsuck, fireOnStart: false);
    }

    /// <summary>Raised with true when the hole becomes full, and with false when a full hole lets one out.</summary>
    public GameEvent<bool> OnMaxCapacity { get; } = new();

    public HoleBehaviour HoleBehaviour { get; }
    public VolumeBehaviour OwnCage => _henhouseFacilityBehaviour.CageZone;

    /// <summary>The room of the level the progress names now.</summary>
    private int Capacity => _rootStateController.Progress.LevelDef.ChickensAmountInHole;

    public int GatheredChickens
    {
        get => _gatheredChickens;
        private set
        {
            _gatheredChickens = value;
            HoleBehaviour.SetProgress((float)value / Capacity);
        }
    }

    /// <summary>A hole that holds none counts as full, so a level without room swallows nothing.</summary>
    public bool IsGatheredMaximum => _gatheredChickens >= Capacity;

    /// <summary>Whether it lets chickens out rather than swallowing them.</summary>
    public bool IsUnsucking => _unsucking;

    public void EnableUnsuckMode(bool enabled) => _unsucking = enabled;

    private void HandleTriggerNotifySuckEnter(Collider collider)
    {
        if (collider.Object.FindInParents<ChickenBehaviour>() is { } chicken)
            _chickensLogic.SetChickenOnRun(chicken, HoleBehaviour);
    }

    private void HandleTriggerSuckEnter(Collider collider)
    {
        if (_unsucking || IsGatheredMaximum)
            return;
        if (
            collider.Object.FindInParents<ChickenBehaviour>() is not { } chicken
            || !_chickensLogic.SuckChicken(chicken)
        )
            return;
        chicken.SetPhysicsEnabled(false);
        var start = chicken.Transform.Position;
        GatheredChickens++;
        if (IsGatheredMaximum)
            OnMaxCapacity.Invoke(true);
        Tweens
            .Value(
                0,
                1,
                1,
                t =>
                {
                    var bottom = HoleBehaviour.Transform.Position - new Vector3(0, Depth, 0);
                    chicken.Transform.Position =
                        Vector3.Lerp(start, bottom, Scalar.Clamp01(t))
                        + Vector3.Up * JumpOffset * MathF.Sin(MathF.PI * t);
                }
            )
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .OnComplete(() => chicken.Object.Destroy());
    }

    private void TryUnsuck()
    {
        if (!_unsucking || _gatheredChickens == 0)
            return;
        if (Clock.Now < _lastUnsuck + (float)_defs.Game.UnsuckInterval.TotalSeconds)
            return;
        _lastUnsuck = Clock.Now;
        var hole = HoleBehaviour.Transform.Position;
        var start = new Vector3(hole.X, -Depth, hole.Z);
        var target = _henhouseFacilityBehaviour.CageZone.GetRandomPositionInsideVolume();
        var (chicken, logic) = _chickensLogic.UnsuckChicken(target);
        logic.PutToCage(_henhouseFacilityBehaviour.CageZone);
        chicken.Transform.Position = start;
        Tweens
            .Value(
                0,
                1,
                1,
                t =>
                    chicken.Transform.Position =
                        Vector3.Lerp(start, target, Scalar.Clamp01(t)) + Vector3.Up * 2 * MathF.Sin(MathF.PI * t)
            )
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .OnComplete(logic.StartWandering);
        if (IsGatheredMaximum)
            OnMaxCapacity.Invoke(false);
        GatheredChickens--;
    }
}
