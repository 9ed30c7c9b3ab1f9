namespace Games.Yarrowind.Game.Logic;

/// <summary>Puts a new thing at the start of the belt now and then, and takes away what reaches its end.</summary>
public sealed class ItemSpawnerLogic : BaseLogic
{
    private const float EndOfPath = 0.999f;
    private const float RideSpeedShare = 1 / 5f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly YarrowindSceneProvider _sceneProvider = null!;

    private readonly Dictionary<YarrowindItemBehaviour, SplineFollower> _items = [];

    // Kept from frame to frame, so that the sweep allocates nothing.
    private readonly List<YarrowindItemBehaviour> _arrived = [];

    /// <summary>The things riding the belt, from the oldest.</summary>
    public IReadOnlyCollection<YarrowindItemBehaviour> Riding => _items.Keys;

    public override void Initialize()
    {
        TaskAggregator.LaunchEachDelay(SpawnItem, _defs.Conveyor.SpawnInterval);
        TaskAggregator.LaunchEachFrame(DestroyItemsAtTheEndOfPath, fireOnStart: false);
    }

    public void SpawnItem()
    {
        var enabled = _defs.Items.Items.Values.Where(item => item.Enabled).ToArray();
        // With nothing to choose from, the belt runs empty.
        if (enabled.Length == 0)
            return;
        var item = Instantiate(enabled.GetRandomElement().Prefab).Get<YarrowindItemBehaviour>();
        _items[item] = item.Object.Add(
            new SplineFollower(_sceneProvider.PathCreator) { Speed = _defs.Conveyor.Speed * RideSpeedShare }
        );
    }

    public void DestroyItemsAtTheEndOfPath()
    {
        foreach (var (item, follower) in _items)
            if (follower.Percent >= EndOfPath)
                _arrived.Add(item);
        foreach (var item in _arrived)
            Destroy(item);
        _arrived.Clear();
    }

    public void Destroy(YarrowindItemBehaviour item)
    {
        _items.Remove(item);
        item.Object.Destroy();
    }

    /// <summary>Lets a thing off the belt: it is no longer carried, counted or taken away.</summary>
    public void Forget(YarrowindItemBehaviour item) => _items.Remove(item);
}
