namespace Games.Vantrix.Game.Logic;

/// <summary>One marker of a free place: its start cell, its object and the collider that a finger's ray meets.</summary>
public sealed record SlotInfo(Vector2Int Start, SceneObject MarkerObject, Collider Collider);

/// <summary>
/// Shows the places where the selected food fits, each marker standing over the middle of its footprint, half a box
/// height over the box's origin: on its floor. Columns run along x and rows along -z, the whole grid centred on the box.
/// </summary>
public sealed class SlotController
{
    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    private readonly List<SlotInfo> _slots = [];

    public SlotController() => DependencyScope.Game.Inject(this);

    /// <summary>The markers shown, in the order they were made.</summary>
    public IReadOnlyList<SlotInfo> Slots => _slots;

    public void BuildSlots(bool[,] grid, ItemDef itemDef)
    {
        var box = _sceneBuildLogic.LunchBoxes[_levelChangingLogic.Level]!.Box.Transform.Position;
        var height = _defs.LunchBoxes.LunchBoxHeight;
        var (sx, sy) = (_defs.Game.SlotSizeX, _defs.Game.SlotSizeY);
        var size = ItemSizeTools.GetSize(itemDef.Size);
        var (columns, rows) = (grid.GetLength(0), grid.GetLength(1));
        var template = _resourceManager.LoadResourcePreloaded<Template>(_defs.Game.SlotPrefab);
        foreach (var start in ArrayTools.GetFreeSlots(grid, size))
        {
            var at = MarkerPosition(box, height, new Vector2(sx, sy), (columns, rows), start, size);
            var marker = template.Instantiate(at, Quaternion.Identity);
            _slots.Add(new SlotInfo(start, marker, marker.FindInChildren<Collider>()!));
        }
    }

    /// <summary>Over the middle of a footprint, half a box height up, the grid centred on the box: columns along x, rows along -z.</summary>
    public static Vector3 MarkerPosition(
        Vector3 box,
        float height,
        Vector2 cell,
        (int Columns, int Rows) grid,
        Vector2Int start,
        Vector2Int size
    ) =>
        new(
            box.X + cell.X * start.X + cell.X * size.X * 0.5f - cell.X * grid.Columns * 0.5f,
            box.Y + height * 0.5f,
            box.Z + cell.Y * grid.Rows * 0.5f - (cell.Y * start.Y + cell.Y * size.Y * 0.5f)
        );

    public void ClearSlots()
    {
        _slots.ForEach(slot => slot.MarkerObject.Destroy());
        _slots.Clear();
    }

    /// <summary>Takes a marker away, and tells where it stood and its start cell.</summary>
    public (Vector3 Position, Vector2Int Start) PlaceItemToSlot(int slotIndex)
    {
        var slot = _slots[slotIndex];
        var position = slot.MarkerObject.Transform.Position;
        slot.MarkerObject.Destroy();
        _slots.RemoveAt(slotIndex);
        return (position, slot.Start);
    }

    public int GetSlotIndexByCollider(Collider collider) => _slots.FindIndex(slot => slot.Collider == collider);

    public Vector3 GetFirstSlotWorldPosition() => _slots[0].MarkerObject.Transform.Position;
}
