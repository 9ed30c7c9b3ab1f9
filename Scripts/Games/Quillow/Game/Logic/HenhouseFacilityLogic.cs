namespace Games.Quillow.Game.Logic;

/// <summary>Counts the chickens in a henhouse, and switches its own hole to letting them out while it stands there.</summary>
public sealed class HenhouseFacilityLogic : BaseLogic
{
    [Inject]
    private readonly HolesLogic _holesLogic = null!;

    private readonly HoleBehaviour _holeBehaviour;

    public HenhouseFacilityLogic(HenhouseFacilityBehaviour facility, HoleBehaviour hole)
    {
        _holeBehaviour = hole;
        SubscribeAggregator.ListenGameEvent(facility.Trigger.OnEnter, HandleTriggerEnter);
        SubscribeAggregator.ListenGameEvent(facility.Trigger.OnExit, HandleTriggerExit);
    }

    /// <summary>The chicken colliders inside: the group's score.</summary>
    public int ChickenAmount { get; private set; }

    public void HandleTriggerEnter(Collider collider) => Count(collider, true);

    public void HandleTriggerExit(Collider collider) => Count(collider, false);

    private void Count(Collider collider, bool entered)
    {
        if (collider.Object.FindInParents<HoleBehaviour>() == _holeBehaviour)
            _holesLogic.EnableUnsuckMode(_holeBehaviour, entered);
        if (collider.Object.FindInParents<ChickenBehaviour>() != null)
            ChickenAmount += entered ? 1 : -1;
    }
}
