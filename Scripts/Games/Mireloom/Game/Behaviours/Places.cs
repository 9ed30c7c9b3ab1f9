namespace Games.Mireloom.Game.Behaviours;

/// <summary>An area of a location, entered through any of its triggers. The side zones have a pivot that leads out.</summary>
public sealed class ZoneBehaviour(TriggerBypasser[] enterTriggers, Transform? pivotZoneExit) : Component
{
    private readonly SubscribeAggregator _subscribeAggregator = new();

    public TriggerBypasser[] EnterTriggers => enterTriggers;
    public Transform? PivotZoneExit => pivotZoneExit;

    /// <summary>Raised with the collider that came into any of the triggers.</summary>
    public GameEvent<Collider> OnEnterZone { get; } = new();

    protected override void OnWake()
    {
        foreach (var trigger in enterTriggers)
            _subscribeAggregator.ListenGameEvent(trigger.OnEnter, OnEnterZone.Invoke);
    }

    protected override void OnDestroy() => _subscribeAggregator.ClearSubscriptions();
}

/// <summary>The ground of a location that the hoover keeps to; the gates of the side zones cut it.</summary>
public sealed class WalkableAreaBehaviour(WalkableArea walkableArea) : Component
{
    public WalkableArea WalkableArea => walkableArea;
}
