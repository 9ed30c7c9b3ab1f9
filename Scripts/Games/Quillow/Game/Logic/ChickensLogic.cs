namespace Games.Quillow.Game.Logic;

/// <summary>Puts the chickens on the field, and keeps the list of those that no hole has swallowed.</summary>
public sealed class ChickensLogic : BaseLogic
{
    /// <summary>A computer hole looks first for chickens at least this far away.</summary>
    private const float FarEnough = 5;

    [Inject]
    private readonly QuillowSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private readonly List<ChickenLogic> _chickens = [];

    public IReadOnlyList<ChickenLogic> Chickens => _chickens;

    public override void Initialize()
    {
        var count = _rootStateController.Progress.LevelDef.ChickenSpawnCount;
        for (var i = 0; i < count; i++)
            InstantiateChicken(_sceneProvider.VolumeSpawnChicken.GetRandomPositionInsideVolume())
                .Logic.StartWandering();
    }

    public override void Terminate()
    {
        _chickens.ForEach(chicken => chicken.Terminate());
        base.Terminate();
    }

    public (ChickenBehaviour Behaviour, ChickenLogic Logic) InstantiateChicken(Vector3 position)
    {
        var chicken = Instantiate(ResourceMap.Chicken);
        chicken.Transform.Position = position;
        chicken.Transform.Rotation = Quaternion.Euler(0, Dice.Range(0f, 360f), 0);
        var behaviour = chicken.Get<ChickenBehaviour>();
        behaviour.SetPhysicsEnabled(false);
        var logic = new ChickenLogic(behaviour);
        _chickens.Add(logic);
        return (behaviour, logic);
    }

    /// <summary>A new chicken, with a burst of feathers, that a hole lets out.</summary>
    public (ChickenBehaviour Behaviour, ChickenLogic Logic) UnsuckChicken(Vector3 position)
    {
        var chicken = InstantiateChicken(position);
        chicken.Behaviour.FearChicken();
        return chicken;
    }

    /// <summary>Takes a chicken off the list for good; false when it was no longer there.</summary>
    public bool SuckChicken(ChickenBehaviour chicken)
    {
        var index = _chickens.FindIndex(each => each.Behaviour == chicken);
        if (index < 0)
            return false;
        _chickens[index].Terminate();
        _chickens.RemoveAt(index);
        return true;
    }

    public void SetChickenOnRun(ChickenBehaviour chicken, HoleBehaviour hole) =>
        _chickens.Find(each => each.Behaviour == chicken)?.SetOnRun(hole);

    /// <summary>A chicken for a computer hole to hunt, caged ones included: any one farther than 5 m, else the farthest.</summary>
    public ChickenBehaviour? GetRandomChicken(Vector3 position)
    {
        var far = _chickens
            .Where(chicken => Vector3.Distance(chicken.Behaviour.Transform.Position, position) > FarEnough)
            .ToList();
        if (far.Count > 0)
            return far.GetRandomElement()!.Behaviour;
        return _chickens.MaxBy(chicken => Vector3.Distance(chicken.Behaviour.Transform.Position, position))?.Behaviour;
    }
}
