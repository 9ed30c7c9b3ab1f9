namespace Games.Tavelind.Game.Logic;

/// <summary>Makes and clears the jars, the packs and the food of a level.</summary>
public sealed class SceneBuildLogic : BaseLogic
{
    private static readonly Quaternion FacingTheCamera = Quaternion.Euler(0, 180, 0);

    [Inject]
    private readonly TavelindSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private readonly List<SceneObject> _goJars = [];
    private readonly List<SceneObject> _goItems = [];

    /// <summary>The food made in this level, in the order it was made.</summary>
    public List<SceneObject> GoItems => _goItems;

    public (JarBehaviour Jar, PackBehaviour Pack) BuildJarAndPack(StepDef step)
    {
        var jar = Create(_defs.Jars.Jars[step.Jar].Prefab, _sceneProvider.PivotJarBirth.Position);
        _goJars.Add(jar);
        var pack = Create(_defs.Packs.Packs[step.Pack].Prefab, _sceneProvider.PivotPackBirth.Position);
        return (jar.Get<JarBehaviour>(), pack.Get<PackBehaviour>());
    }

    /// <summary>Keeps a pack's middle no lower than half its height above the step's jar.</summary>
    public Vector3 GetCorrectedPositionForPack(StepDef step, Vector3 position)
    {
        var floor =
            _sceneProvider.PivotJarBirth.Position.Y
            + _defs.Jars.Jars[step.Jar].Height
            + _defs.Packs.Packs[step.Pack].Height * 0.5f;
        return position with { Y = MathF.Max(position.Y, floor) };
    }

    /// <summary>Makes one piece of food inside the pack, turned as its kind is.</summary>
    public void CreateItem(IReadOnlyList<Template> templates, PackBehaviour pack, ItemDef itemDef)
    {
        var position = pack.VolumeBehaviour.GetRandomPositionInsideVolume();
        var rotation = itemDef.RandomRotation switch
        {
            ItemRandomRotation.Full => Dice.Rotation,
            ItemRandomRotation.X90 => OnItsSide(Dice.Rotation.ToEuler()),
            _ => throw new ArgumentOutOfRangeException(nameof(itemDef.RandomRotation)),
        };
        var item = templates.GetRandomElement()!.Instantiate(position, rotation, pack.Transform);
        pack.RegisterItem(item.Get<ItemBehaviour>());
        _goItems.Add(item);
    }

    public void DestroyAllObjects()
    {
        _goJars.ForEach(jar => jar.Destroy());
        _goJars.Clear();
        _goItems.ForEach(item => item.Destroy());
        _goItems.Clear();
    }

    private static Quaternion OnItsSide(Vector3 euler) =>
        Quaternion.Euler(Dice.Value < 0.5f ? -90 : 90, euler.Y, euler.Z);

    private SceneObject Create(string template, Vector3 at) =>
        ResourceManager.LoadResourcePreloaded<Template>(template).Instantiate(at, FacingTheCamera);
}
