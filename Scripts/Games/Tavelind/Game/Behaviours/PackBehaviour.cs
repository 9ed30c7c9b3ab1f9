namespace Games.Tavelind.Game.Behaviours;

/// <summary>
/// A pack of food. New pieces appear in its volume and count as inside it until they leave its trigger, when they
/// go their own way through the scene.
/// </summary>
public sealed class PackBehaviour(Animator animator, VolumeBehaviour volumeBehaviour, TriggerBypasser triggerBypasser)
    : Component
{
    private readonly SubscribeAggregator _subscribeAggregator = new();
    private readonly HashSet<ItemBehaviour> _items = [];

    public Animator Animator => animator;

    /// <summary>Where new pieces appear: wholly inside the trigger, so that each of them is seen to leave it.</summary>
    public VolumeBehaviour VolumeBehaviour => volumeBehaviour;

    /// <summary>The pieces still inside. One that is gone from the scene no longer counts.</summary>
    public int ItemsCount
    {
        get
        {
            _items.RemoveWhere(item => item.IsDestroyed);
            return _items.Count;
        }
    }

    public void RegisterItem(ItemBehaviour item) => _items.Add(item);

    protected override void OnWake() => _subscribeAggregator.ListenGameEvent(triggerBypasser.OnExit, HandleExit);

    protected override void OnDestroy() => _subscribeAggregator.ClearSubscriptions();

    private void HandleExit(Collider collider)
    {
        if (collider.Object.FindInParents<ItemBehaviour>() is not { } item)
            return;
        item.Transform.SetParent(null);
        _items.Remove(item);
    }
}
