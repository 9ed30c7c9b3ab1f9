namespace Games.Nurvolt.Game.Ui;

/// <summary>
/// The shelves, their items and the counter of collected items. A tap selects a shelf and the next tap moves its top
/// run onto another; the items follow the model along arcs, and four of a kind drop and fly to the counter.
/// </summary>
public sealed class ScreenNurvolt(
    Transform containerShelves,
    UiRect containerItems,
    Transform pivotMatchedItem,
    Label labelMatches
) : ScreenBase
{
    /// <summary>The height of a move's arc and the width of a collected item's, in canvas units.</summary>
    public const float JumpOffset = 400;

    private const float ItemInterval = 0.2f;
    private const float FlightSeconds = 1;
    private const float DropSeconds = 0.2f;
    private const float Drop = 40;
    private const float CollectedGrowth = 1.3f;

    [Inject]
    private readonly ShelvesLogic _shelvesLogic = null!;

    private WidgetShelf[] _widgetShelves = [];
    private List<WidgetNurvoltItem?[]>? _widgetItems;
    private int _selectedShelf = -1;
    private int _matches;

    /// <summary>Whether the items stand on their shelves yet; taps wait for that.</summary>
    public bool IsBuilt => _widgetItems != null;

    public void BuildView()
    {
        labelMatches.Text = "0";
        _shelvesLogic.LoadLevel(0);
        _widgetShelves = new WidgetShelf[_shelvesLogic.Shelves.Length];
        for (var i = 0; i < _widgetShelves.Length; i++)
        {
            var shelf = i;
            _widgetShelves[i] =
                i % 2 == 0
                    ? UiManager.CreateWidgetShelfLeft(this, containerShelves, () => SelectOrMatch(shelf))
                    : UiManager.CreateWidgetShelfRight(this, containerShelves, () => SelectOrMatch(shelf));
        }
        // The shelves' layout places them by the end of this frame, and only then are their places known.
        TaskAggregator.LaunchOnNextFrame(BuildItems, 1);
    }

    public void SelectOrMatch(int shelfIndex)
    {
        if (!IsBuilt)
            return;
        if (_selectedShelf < 0)
        {
            _selectedShelf = shelfIndex;
            SetSelected(shelfIndex, true);
            return;
        }
        SetSelected(_selectedShelf, false);
        if (shelfIndex != _selectedShelf)
            Move(_selectedShelf, shelfIndex);
        _selectedShelf = -1;
    }

    /// <summary>Lights the run that a move from the shelf would take.</summary>
    public void SetSelected(int shelfIndex, bool selected)
    {
        var count = _shelvesLogic.Shelves[shelfIndex].GetTakeableCount(out var start);
        for (var place = start; place > start - count; place--)
            _widgetItems![shelfIndex][place]!.SetSelected(selected);
    }

    public void AddOneMatch() =>
        labelMatches.Text = (++_matches).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void BuildItems()
    {
        _widgetItems = [];
        foreach (var (i, shelf) in _shelvesLogic.Shelves.Index())
        {
            var widgets = new WidgetNurvoltItem?[ShelfData.PlaceCount];
            for (var place = 0; place < widgets.Length; place++)
            {
                if (shelf.Places[place] is not { } id)
                    continue;
                widgets[place] = UiManager.CreateWidgetNurvoltItem(this, containerItems, id);
                widgets[place]!.Transform.LocalPosition = PlaceOf(i, place);
            }
            _widgetItems.Add(widgets);
        }
    }

    private void Move(int from, int to)
    {
        var result = _shelvesLogic.MakeTransaction(from, to);
        var items = _widgetItems!;
        var moves = new Sequence();
        moves.SetId(this);
        for (var i = 0; i < result.Count; i++)
        {
            var widget = items[from][result.ShelfIndexFrom[i]]!;
            items[from][result.ShelfIndexFrom[i]] = null;
            items[to][result.ShelfIndexTo[i]] = widget;
            var (start, end) = (widget.Transform.LocalPosition, PlaceOf(to, result.ShelfIndexTo[i]));
            var flight = Arc(widget.Transform, start, end, Vector3.Up);
            widget.Fly(flight);
            moves.Insert(i * ItemInterval, flight);
        }
        if (!result.Matched)
            return;
        // The model has emptied the shelf already, so the four leave it now: a later move into it brings new items.
        var matched = items[to].ToArray();
        Array.Clear(items[to]);
        var side = to % 2 == 0 ? Vector3.Right : -Vector3.Right;
        moves.OnComplete(() => Collect(matched, side));
    }

    private void Collect(WidgetNurvoltItem?[] matched, Vector3 side)
    {
        foreach (var (i, widget) in matched.Index())
        {
            var item = widget!.Transform;
            item.TweenLocalPosition(item.LocalPosition + new Vector3(0, -Drop, 0), DropSeconds)
                .SetEase(Ease.InQuad)
                .SetDelay(i * ItemInterval)
                .SetId(this)
                .OnComplete(() => FlyToCounter(widget, side));
        }
    }

    private void FlyToCounter(WidgetNurvoltItem item, Vector3 side)
    {
        var collected = UiManager.CreateInnerView<WidgetNurvoltCollectedItem>(
            this,
            ResourceMap.WidgetCollectedItem,
            containerItems
        );
        var rect = collected.UiRect;
        var (start, size) = (item.Transform.LocalPosition, rect.Size);
        rect.LocalPosition = start;
        RemoveInnerView(item);
        var end = containerItems.InverseTransformPoint(pivotMatchedItem.Position);
        // It starts larger than its template and has shrunk to it by a quarter of the way.
        Arc(rect, start, end, side, t => rect.Size = size * MathF.Max(1, CollectedGrowth * (1 - t)))
            .OnComplete(() =>
            {
                RemoveInnerView(collected);
                AddOneMatch();
            });
    }

    /// <summary>A flight from one point of the items' container to another, bowed out to one side.</summary>
    private Tween Arc(Transform thing, Vector3 start, Vector3 end, Vector3 bow, Action<float>? alongside = null)
    {
        var flight = Tweens.Value(
            0,
            1,
            FlightSeconds,
            t =>
            {
                thing.LocalPosition =
                    start + (end - start) * Scalar.Clamp01(t) + bow * MathF.Sin(MathF.PI * t) * JumpOffset;
                alongside?.Invoke(t);
            }
        );
        return flight.SetEase(Ease.InOutQuad).SetId(this).SetTarget(thing);
    }

    private Vector3 PlaceOf(int shelf, int place) =>
        containerItems.InverseTransformPoint(_widgetShelves[shelf].GetPlacePosition(place)) with
        {
            Z = 0,
        };
}
