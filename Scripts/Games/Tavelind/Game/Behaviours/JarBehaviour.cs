namespace Games.Tavelind.Game.Behaviours;

/// <summary>
/// A jar. While it collects, the food that falls into it is fixed in place once it has come to rest, or after a few
/// seconds whatever it does, so that only the last pieces poured are simulated.
/// </summary>
public sealed class JarBehaviour(Animator animator, TriggerBypasser triggerBypasser) : Component
{
    private const float MostAliveSeconds = 3;
    private const float MostSleepSeconds = 0.25f;

    private readonly SubscribeAggregator _subscribeAggregator = new();
    private readonly Dictionary<ItemBehaviour, ItemData> _itemBehaviours = [];

    /// <summary>Moves the jar; it is kinematic, so that it carries along what it holds.</summary>
    public RigidBody Body => Object.Get<RigidBody>();
    public Animator Animator => animator;
    public bool CollectItemsForReparent { get; set; }

    /// <summary>The pieces that are in it now.</summary>
    public IReadOnlyCollection<ItemBehaviour> Items => _itemBehaviours.Keys;

    public void RemovePhysicsFromItems()
    {
        foreach (var item in _itemBehaviours.Keys)
            item.RemoveAllPhysics();
    }

    public void ReparentItems()
    {
        foreach (var item in _itemBehaviours.Keys)
            item.Transform.SetParent(Transform);
    }

    protected override void OnWake()
    {
        _subscribeAggregator.ListenGameEvent(triggerBypasser.OnEnter, HandleEnter);
        _subscribeAggregator.ListenGameEvent(triggerBypasser.OnExit, HandleExit);
    }

    protected override void OnFrame()
    {
        if (!CollectItemsForReparent)
            return;
        foreach (var (item, data) in _itemBehaviours)
        {
            if (data.Relaxed)
                continue;
            data.AliveTime += Clock.Delta;
            // The time asleep adds up: a piece that wakes again for a moment keeps what it had slept.
            if (item.Body is not { IsAsleep: false })
                data.SleepTime += Clock.Delta;
            if (data.AliveTime <= MostAliveSeconds && data.SleepTime <= MostSleepSeconds)
                continue;
            item.RemoveDynamicPhysics();
            data.Relaxed = true;
        }
    }

    protected override void OnDestroy() => _subscribeAggregator.ClearSubscriptions();

    private void HandleEnter(Collider collider)
    {
        if (CollectItemsForReparent && collider.Object.FindInParents<ItemBehaviour>() is { } item)
            _itemBehaviours.TryAdd(item, new ItemData());
    }

    private void HandleExit(Collider collider)
    {
        if (CollectItemsForReparent && collider.Object.FindInParents<ItemBehaviour>() is { } item)
            _itemBehaviours.Remove(item);
    }

    /// <summary>How long a piece has been in the jar, and how long asleep.</summary>
    public sealed class ItemData
    {
        public float AliveTime { get; set; }
        public float SleepTime { get; set; }
        public bool Relaxed { get; set; }
    }
}
