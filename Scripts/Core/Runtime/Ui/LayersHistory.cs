namespace Core.Runtime.Ui;

/// <summary>
/// The stack of shown views on every layer. It only keeps the books: it creates, places and destroys nothing. Layers
/// stand in the order they were first named, and a view of type T is one of exactly that class.
/// </summary>
public sealed class LayersHistory
{
    private readonly OrderedDictionary<string, LayerHistory> _historyLayersMap = [];

    public event Action<HistoryElement>? OnAddHistory;
    public event Action? OnRemoveHistory;

    public LayerHistory GetLayerHistory(string layer)
    {
        if (!_historyLayersMap.TryGetValue(layer, out var stack))
            _historyLayersMap[layer] = stack = [];
        return stack;
    }

    public void AddHistory(HistoryElement element)
    {
        GetLayerHistory(element.ShowOptions.Layer).AddLast(element);
        OnAddHistory?.Invoke(element);
    }

    public void RemoveHistory(HistoryElement element)
    {
        _historyLayersMap[element.ShowOptions.Layer].Remove(element);
        OnRemoveHistory?.Invoke();
        GetTopView()?.OnFocus();
    }

    public void RemoveHistoryLayer(string layer, bool notifyHistoryListeners)
    {
        _historyLayersMap[layer].Clear();
        if (notifyHistoryListeners)
            OnRemoveHistory?.Invoke();
    }

    public HistoryElement? GetHistoryElement(WidgetBase view) =>
        view.IsDestroyed
            ? null
            : _historyLayersMap.Values.SelectMany(stack => stack).FirstOrDefault(e => e.View == view);

    public WidgetBase? GetTopView(string layer) =>
        GetLayerHistory(layer).Last?.Value.View is { IsDestroyed: false } view ? view : null;

    /// <summary>The top view of the last layer that has one.</summary>
    public WidgetBase? GetTopView() => _historyLayersMap.Keys.Select(GetTopView).LastOrDefault(view => view != null);

    /// <summary>The lowest view of type T on the layer.</summary>
    public T? GetView<T>(string layer)
        where T : WidgetBase => GetAllViews<T>(layer, Direction.FromBottom).FirstOrDefault(view => !view.IsDestroyed);

    /// <summary>Every view, layer by layer and bottom to top. Views may be closed during the walk.</summary>
    public IEnumerable<WidgetBase> GetAllViews() =>
        _historyLayersMap.Values.SelectMany(stack => stack.ToArray()).Select(element => element.View);

    public IEnumerable<WidgetBase> GetAllViews(string layer)
    {
        foreach (var element in GetLayerHistory(layer))
            yield return element.View;
    }

    /// <summary>The layer's views of type T. Only a walk from the top allows views to be closed during it.</summary>
    public IEnumerable<T> GetAllViews<T>(string layer, Direction direction)
        where T : WidgetBase =>
        (direction == Direction.FromTop ? GetAllViews(layer).Reverse() : GetAllViews(layer)).Where(Is<T>).Cast<T>();

    /// <summary>
    /// What a walk meets before the first view of type T; nothing if there is none. They may be closed.
    /// </summary>
    public IEnumerable<HistoryElement> GetAllViewsBefore<T>(string layer, Direction direction)
        where T : WidgetBase
    {
        var stack = GetLayerHistory(layer);
        if (!stack.Any(element => Is<T>(element.View)))
            yield break;
        HistoryElement[] walk = direction switch
        {
            Direction.FromBottom => [.. stack],
            Direction.FromTop => [.. stack.Reverse()],
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
        };
        foreach (var element in walk.TakeWhile(element => !Is<T>(element.View)))
            yield return element;
    }

    private static bool Is<T>(WidgetBase view) => view.GetType() == typeof(T);
}
