/*
 * Builds the 3D objects a stage is played with and keeps them for the other logic classes to move,
 * hide and recolour. LevelChangingLogic calls in here: BuildStage replaces the whole tower, while
 * BuildBaskets replaces only the baskets, so moving to the next box of the same tower needs just
 * the second. The tower's later rise, the closing of lids and the fading of boxes are driven from
 * LevelChangingLogic through LunchBoxTower and LunchBoxes.
 */
using Core.Runtime.Rendering;
using Games.Vantrix.Definitions.Stages;

namespace Games.Vantrix.Game.Logic;

/// <summary>Builds the tower of a stage's boxes, from the given level down, and the baskets of a level.</summary>
public sealed class SceneBuildLogic : BaseLogic
{
    public const string LunchBoxTop = nameof(LunchBoxTop);
    public const string LunchBoxTable = nameof(LunchBoxTable);

    [Inject]
    private readonly VantrixSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly MaterialBuildLogic _materialBuildLogic = null!;

    /// <summary>
    /// In the order of the level's basket definitions, so an index here means the same basket as in
    /// the UI strip and the selection.
    /// </summary>
    public BasketInfo[] Baskets { get; private set; } = [];
    public SceneObject? LunchBoxTower { get; private set; }

    /// <summary>By level of the stage; the levels already done have none.</summary>
    public LunchBoxesInfo?[] LunchBoxes { get; private set; } = [];

    public void BuildStage(StageDef stage, int level)
    {
        var height = _defs.LunchBoxes.LunchBoxHeight;
        var count = stage.Levels.Length;
        LunchBoxTower?.Destroy();
        var tower = LunchBoxTower = new SceneObject("LunchBoxTower");
        LunchBoxes = new LunchBoxesInfo?[count];
        for (var i = level; i < count; i++)
        {
            var levelDef = stage.Levels[i];
            // The last level lies at the bottom and each earlier one a box height higher: with 5
            // levels, level 2 is at 2 heights and level 4 at 0.
            var at = new Vector3(0, height * (count - 1 - i), 0);
            var box = Place(_defs.LunchBoxes.LunchBoxes[levelDef.LunchBox].Prefab, at, tower);
            var top = Place(LunchBoxTop, at, tower);
            var boxLook = box.FindInChildren<MeshRenderer>()!;
            PolygonSorter.SortPolygonsToPosition(_sceneProvider.Camera.Transform.Position, boxLook);
            // One material per box, shared with its lid, so that a single fade takes both and
            // leaves the other boxes solid.
            var material = _materialBuildLogic.BuildLunchBoxMaterial(Color.Parse(levelDef.Color));
            boxLook.Material = material;
            top.FindInChildren<MeshRenderer>()!.Material = material;
            top.SetActive(false);
            LunchBoxes[i] = new LunchBoxesInfo(levelDef.LunchBox, box, top, material);
        }
        Place(LunchBoxTable, new Vector3(0, -height * 0.5f, 0), tower);
        // Lowers the tower until the current box meets the pivot: with 5 levels at level 2, by 2
        // heights. Raising it by one height later brings level 3 there.
        tower.Transform.Position =
            _sceneProvider.PivotLunchBoxTower.Position - new Vector3(0, height * (count - 1 - level), 0);
    }

    public void BuildBaskets(LevelDef level)
    {
        foreach (var basket in Baskets)
            basket.Root.Object.Destroy();
        Baskets = [.. level.Baskets.Select(Basket)];
    }

    private BasketInfo Basket(BasketDef basketDef)
    {
        var item = _defs.Items.Items[basketDef.ItemId];
        var root = Instantiate(_defs.Game.BasketPrefab).Get<BasketBehaviour>();
        // The pivots must exist before the loop below hangs a copy on each.
        root.GeneratePivotItems(item.Size, basketDef.Quantity);
        var copies = new SceneObject[basketDef.Quantity];
        for (var j = 0; j < basketDef.Quantity; j++)
        {
            // The prefabs take turns: 3 prefabs and 5 copies give 0, 1, 2, 0, 1.
            copies[j] = Instantiate(item.Prefabs[j % item.Prefabs.Length], root.Pivots[j]);
            // Like their basket, they hang before the camera high over the lawn, where their shadows would be stray.
            foreach (var look in copies[j].FindAllInChildren<MeshRenderer>())
                look.CastsShadow = false;
        }
        return new BasketInfo(root, copies);
    }

    private SceneObject Place(string template, Vector3 localPosition, SceneObject tower)
    {
        var copy = Instantiate(template, tower.Transform);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (localPosition, Quaternion.Identity);
        return copy;
    }
}
