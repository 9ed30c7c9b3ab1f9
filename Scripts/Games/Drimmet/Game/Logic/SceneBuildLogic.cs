/*
 * Owns the objects of the level in play: the mould, its reference model, the funnel and the list
 * of spheres. BuildScene swaps in the mould for the current progress, BuildBall adds spheres, and
 * DestroyAllSpheres empties the list. Other logic reads Level, Form and GoForm from here, so they
 * must be read afresh after each BuildScene.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>Puts a level's mould, its reference model, the funnel and the spheres into the scene.</summary>
public sealed class SceneBuildLogic : BaseLogic
{
    /// <summary>
    /// The largest distance of a new sphere from the pouring point, so that spheres do not all fall
    /// in one exact column.
    /// </summary>
    private const float BallScatter = 0.1f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly DrimmetSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public SceneBuildLogic() => Level = _rootStateController.Progress.LevelDef;

    /// <summary>The level that stands in the scene, wherever the saved progress has moved since.</summary>
    public LevelDef Level { get; private set; }
    public FormDef Form => _defs.Forms.Forms[Level.Form];

    /// <summary>The funnel, which shows the selected colour.</summary>
    public SceneObject ColorHolder { get; private set; } = null!;
    /// <summary>
    /// Shared with BallRemoverLogic, which removes items from it; a sphere that is destroyed must
    /// leave the list as well.
    /// </summary>
    public List<BallBehavior> BallList { get; } = [];
    public SceneObject? GoForm { get; private set; }
    public SceneObject? GoFormRef { get; private set; }

    public override void Initialize()
    {
        BuildScene();
        // The funnel is made once and outlives level changes, unlike the mould.
        BuildColorHolder();
        HideColorHolder();
    }

    public void BuildScene()
    {
        // Both are null on the first build, when there is nothing to destroy.
        GoForm?.Destroy();
        GoFormRef?.Destroy();
        Level = _rootStateController.Progress.LevelDef;
        GoForm = Instantiate(Form.Prefab, _sceneProvider.PivotForm);
        GoFormRef = Instantiate(Form.PrefabRef, _sceneProvider.PivotFormRef);
        var parts = GoFormRef.Get<FormRefBehaviour>().GoParts;
        // Colours run from the lowest sector up, in the order of the reference model's parts, so a
        // level may not list more colours than there are parts.
        foreach (var (sector, color) in Level.Colors.Index())
            parts[sector].Get<MeshRenderer>().Material = ResourceManager.LoadResourcePreloaded<Material>(
                _defs.Colors.Colors[color].MaterialRef
            );
    }

    public void BuildBall(Vector3 point, string colorId, Color color)
    {
        var template = ResourceManager.LoadResourcePreloaded<Template>(ResourceMap.Ball);
        var ball = template
            .Instantiate(point + Dice.InsideUnitSphere * BallScatter, Quaternion.Identity)
            .Get<BallBehavior>();
        Paint(ball.Object, color);
        // The id, not the painted colour, is what the completion check compares when the sphere
        // enters a sector.
        ball.ColorId = colorId;
        BallList.Add(ball);
    }

    public void DestroyAllSpheres()
    {
        BallList.ForEach(ball => ball.Object.Destroy());
        BallList.Clear();
    }

    public void BuildColorHolder() => ColorHolder = Instantiate(ResourceMap.ColorHolder);

    public void ShowColorHolder() => ColorHolder.SetActive(true);

    public void HideColorHolder() => ColorHolder.SetActive(false);

    public void SwitchColorOfColorHolder(Color color) => Paint(ColorHolder, color);

    /// <summary>
    /// Colours the object's own material, because the spheres share one and changing that would
    /// recolour them all. The object needs a MeshRenderer on itself or below it.
    /// </summary>
    private static void Paint(SceneObject thing, Color color) =>
        thing.FindInChildren<MeshRenderer>()!.OwnMaterial.SetColor(Material.BaseColor, color);
}
