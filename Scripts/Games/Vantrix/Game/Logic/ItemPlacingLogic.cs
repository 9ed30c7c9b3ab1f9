/*
 * Keeps the grid of the open box and turns touches into placed pieces. Selecting a basket makes
 * SlotController build markers where its item fits; HandleFinger looks for a marker under the
 * finger, and PlaceItemToSlot then updates the grid, the step history and the basket's count
 * before telling its listeners. MakeStepBack undoes the same records. LevelChangingLogic's events
 * replace the grid and clear away the pieces of a closed box.
 */
namespace Games.Vantrix.Game.Logic;

/// <summary>
/// The grid of the box being filled. A finger that touches a marker of the selected basket puts a piece there, one a
/// frame, so that a finger sliding over several markers fills each of them; an undo gives the last piece back.
/// </summary>
public sealed class ItemPlacingLogic : BaseLogic
{
    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly VantrixSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly BasketsLogic _basketsLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly StepBackLogic _stepBackLogic = null!;

    [Inject]
    private readonly FeedbackLogic _feedbackLogic = null!;

    private readonly SlotController _slotController = new();
    /// <summary>
    /// The pieces now in the box, kept so that they can be destroyed when it closes.
    /// </summary>
    private readonly List<SceneObject> _placedItems = [];

    // The finger's ray is cast every frame, into a list kept between frames, and looks at the nearest few only.
    private const int MaxHits = 8;
    private readonly List<RayHit> _hits = [];
    /// <summary>
    /// Despite the name, true marks a cell still to be filled: placing a piece writes false and
    /// undoing it writes true.
    /// </summary>
    private bool[,] _occupied = new bool[0, 0];

    public GameEvent OnItemPlaced { get; } = new();
    public GameEvent OnItemRemoved { get; } = new();

    /// <summary>The selected basket, or -1.</summary>
    public int BasketIndex { get; private set; } = -1;

    /// <summary>The markers shown now.</summary>
    public IReadOnlyList<SlotInfo> Slots => _slotController.Slots;

    /// <summary>
    /// The level handler is also called directly, because the first level needs its grid before any
    /// change is announced.
    /// </summary>
    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerUpdate(HandleFinger);
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLunchBoxClosed, HandleLunchBoxClosed);
        SubscribeAggregator.ListenGameEvent(_levelChangingLogic.OnLevelChanged, HandleLevelChanged);
        HandleLevelChanged();
    }

    /// <summary>
    /// The box is full when no cell is left true.
    /// </summary>
    public bool IsLevelCompleted() => ArrayTools.Is2DArrayZero(_occupied);

    public Vector3 GetFirstSlotWorldPosition() => _slotController.GetFirstSlotWorldPosition();

    public ItemDef GetItemDefFromBasketIndex(int basketIndex) =>
        _defs.Items.Items[_levelChangingLogic.CurrentLevel.Baskets[basketIndex].ItemId];

    public void NotifyBasketSelected(int basketIndex)
    {
        // The old markers go first, since they were built for the shape of another item.
        BasketIndex = basketIndex;
        _slotController.ClearSlots();
        _slotController.BuildSlots(_occupied, GetItemDefFromBasketIndex(basketIndex));
    }

    public void NotifyBasketDeselected()
    {
        _slotController.ClearSlots();
        BasketIndex = -1;
    }

    /// <summary>
    /// The freed cells are sized by the item of the basket the piece came from, which need not be
    /// the one selected now.
    /// </summary>
    public void MakeStepBack()
    {
        var (position, basketIndex, item) = _stepBackLogic.StepBack();
        ArrayTools.SetValue(
            _occupied,
            ItemSizeTools.GetSize(GetItemDefFromBasketIndex(basketIndex).Size),
            position,
            true
        );
        // Off the list before it is destroyed, so that closing the box does not destroy it again.
        _placedItems.Remove(item);
        item.Destroy();
        _basketsLogic.Baskets[basketIndex].NotifyItemReturned();
        OnItemRemoved.Invoke();
        _slotController.ClearSlots();
        // The freed cells may open new places for the selected item, so its markers are built
        // anew; with no basket selected there are none to show.
        if (BasketIndex != -1)
            _slotController.BuildSlots(_occupied, GetItemDefFromBasketIndex(BasketIndex));
    }

    private void HandleFinger(Finger finger)
    {
        if (finger.StartedOverUi || _slotController.Slots.Count == 0)
            return;
        var ray = _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
        PhysicsQuery.RaycastAll(ray, _hits, layerMask: Layers.AllButIgnoreRaycast);
        for (var i = 0; i < Math.Min(_hits.Count, MaxHits); i++)
        {
            // Anything hit that is not a marker gives -1 and is passed over. The return after the
            // first marker is what limits a frame to one piece.
            var index = _slotController.GetSlotIndexByCollider(_hits[i].Collider);
            if (index == -1)
                continue;
            PlaceItemToSlot(index);
            return;
        }
    }

    /// <summary>
    /// Relies on BasketIndex being valid: markers are built only for a selected basket and are
    /// cleared on deselection, and HandleFinger stops when there are none.
    /// </summary>
    private void PlaceItemToSlot(int slotIndex)
    {
        var (position, start) = _slotController.PlaceItemToSlot(slotIndex);
        var itemDef = GetItemDefFromBasketIndex(BasketIndex);
        var basket = _basketsLogic.Baskets[BasketIndex];
        // Goes through the item's looks as the basket empties: with two templates, amounts 3, 2
        // and 1 give indices 0, 1 and 0. It needs an amount of at least 1 and must be read before
        // NotifyItemTaken lowers it.
        var template = itemDef.Prefabs[(basket.Amount - 1) % itemDef.Prefabs.Length];
        var item = ResourceManager.LoadResourcePreloaded<Template>(template).Instantiate(position, Quaternion.Identity);
        _placedItems.Add(item);
        ArrayTools.SetValue(_occupied, ItemSizeTools.GetSize(itemDef.Size), start, false);
        _stepBackLogic.NotifyStepMade(start, BasketIndex, item);
        basket.NotifyItemTaken();
        _feedbackLogic.NotifyItemPlaced();
        // Comes last, so listeners find the grid, history and count already up to date.
        OnItemPlaced.Invoke();
    }

    private void HandleLevelChanged()
    {
        var box = _levelChangingLogic.CurrentLevel.LunchBox;
        // A copy, because play writes to the grid and the map in the definitions must stay whole
        // for the next use of this box.
        _occupied = ArrayTools.Copy2DArray(_defs.LunchBoxes.LunchBoxes[box].Map);
        // Old steps hold cells and basket indices of the previous level, which would be looked up
        // in the new one.
        _stepBackLogic.Clear();
    }

    private void HandleLunchBoxClosed()
    {
        _placedItems.ForEach(item => item.Destroy());
        _placedItems.Clear();
    }
}
