using Core.Runtime.Initializables;
using Core.Runtime.Ui.Exceptions;
using Core.Runtime.Ui.Interfaces;

namespace Core.Runtime.Ui;

/// <summary>
/// Creates views from their templates and closes them. Placing them on screen follows from the history.
/// </summary>
public sealed class UiManager(IUiResourcesLoader resourcesLoader, LayersHistory history) : IInitializable
{
    private const string InnerViewLayer = "not used in widgets";

    public void Initialize() { }

    public void Terminate()
    {
        foreach (var view in history.GetAllViews())
            view.Terminate();
    }

    /// <summary>Shows a top-level view: a screen, a dialog or a popup.</summary>
    public TView CreateDialog<TView>(string templateName, ShowDialogOptions options)
        where TView : WidgetBase
    {
        var view = Create<TView>(templateName, parent: null, options.Layer, pivot: null);
        history.AddHistory(new HistoryElement(view, options));
        return view;
    }

    /// <summary>Creates a view under the pivot, which lives as long as its parent view.</summary>
    public TView CreateInnerView<TView>(WidgetBase parent, string templateName, Transform pivot)
        where TView : WidgetBase
    {
        var view = Create<TView>(templateName, parent, InnerViewLayer, pivot);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.LocalScale = Vector3.One;
        if (view.Transform is UiRect rect)
            rect.AnchoredPosition = Vector2.Zero;
        return view;
    }

    /// <summary>Adopts a view that already stands in the parent's template.</summary>
    public void AddInnerView(WidgetBase parent, WidgetBase child) =>
        child.Initialize(parent, layer: null, isDynamicCreated: false, this);

    public WidgetBase? GetTopView(string layer) => history.GetTopView(layer);

    public void CloseView(WidgetBase view) =>
        CloseAndRemove(history.GetHistoryElement(view) ?? throw new UiSystemException($"{view} is not being shown"));

    public void CloseTopInLayer(string layer) =>
        CloseView(GetTopView(layer) ?? throw new UiSystemException($"The layer {layer} shows no view"));

    /// <summary>Closes the layer's views and returns them, top first.</summary>
    public WidgetBase[] CloseAllInLayer(string layer, bool notifyHistoryListeners)
    {
        var views = history.GetAllViews(layer).Reverse().ToArray();
        foreach (var view in views)
            Close(view);
        history.RemoveHistoryLayer(layer, notifyHistoryListeners);
        return views;
    }

    /// <summary>Closes the views met before the first of type T, and returns the layer's view of that type.</summary>
    public T? CloseAll<T>(string layer, Direction direction)
        where T : WidgetBase
    {
        foreach (var element in history.GetAllViewsBefore<T>(layer, direction))
            CloseAndRemove(element);
        return history.GetView<T>(layer);
    }

    /// <summary>
    /// Destroys, at the end of the frame, the objects that were created for a view and its inner views.
    /// </summary>
    public void DisposeView(WidgetBase view)
    {
        foreach (var inner in view.InnerViews)
            DisposeView(inner);
        if (view.IsDynamiclyCreated)
            view.Object.Destroy();
    }

    private TView Create<TView>(string templateName, WidgetBase? parent, string layer, Transform? pivot)
        where TView : WidgetBase
    {
        if (string.IsNullOrEmpty(templateName))
            throw new UiSystemException("Requested widget can not be null or empty");
        var template =
            resourcesLoader.GetResource(templateName)
            ?? throw new UiSystemException(
                $"Could not return resource name: {templateName}. RequestedType: {typeof(TView).FullName}"
            );
        var view = template.Instantiate(pivot).Get<TView>();
        view.Initialize(parent, layer, isDynamicCreated: true, this);
        return view;
    }

    private void CloseAndRemove(HistoryElement element)
    {
        Close(element.View);
        history.RemoveHistory(element);
    }

    private void Close(WidgetBase view)
    {
        DisposeView(view);
        view.Terminate();
        if (!view.IsDestroyed)
            view.Object.SetActive(true);
    }
}
