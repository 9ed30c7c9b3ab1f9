using Core.Runtime.Ui.Exceptions;

namespace Core.Runtime.Ui;

/// <summary>
/// The base of every screen, dialog and widget. Its inner views are terminated and destroyed with it.
/// </summary>
public abstract class WidgetBase : Component
{
    private readonly List<WidgetBase> _innerViews = [];

    /// <summary>The manager that initialized the view.</summary>
    public UiManager UiManager { get; private set; } = null!;
    public IReadOnlyList<WidgetBase> InnerViews => _innerViews;
    public bool IsInitialized { get; private set; }

    /// <summary>The owner of an inner view.</summary>
    public WidgetBase? Parent { get; private set; }

    /// <summary>Whether the view was made from a template, and so its object goes when the view does.</summary>
    public bool IsDynamiclyCreated { get; private set; }

    protected string? Layer { get; private set; }

    /// <summary>Called on the top view after another has left the history.</summary>
    public virtual void OnFocus() { }

    public void Terminate()
    {
        if (!IsInitialized)
            throw new UiViewInitializeException(Parent, this, "Can't terminate not initialized element element");
        try
        {
            CustomTerminate();
        }
        catch (Exception failure)
        {
            throw new UiSystemException($"{GetType().Name}. Exception in CustomTerminate", failure);
        }
        foreach (var view in _innerViews)
            view.Terminate();
        _innerViews.Clear();
        (Parent, IsInitialized) = (null, false);
    }

    internal void Initialize(WidgetBase? parent, string? layer, bool isDynamicCreated, UiManager uiManager)
    {
        if (IsInitialized)
            throw new UiViewInitializeException(parent, this, "Can't init initialized element");
        (Parent, Layer, UiManager, IsDynamiclyCreated) = (parent, layer, uiManager, isDynamicCreated);
        IsInitialized = true;
        if (parent == null)
            return;
        if (parent._innerViews.Contains(this))
            throw new UiViewInitializeException(parent, this, "Trying add view already added to this view.");
        parent._innerViews.Add(this);
    }

    /// <summary>The view's own clean-up, which runs before that of its inner views.</summary>
    protected virtual void CustomTerminate() { }

    protected void RemoveInnerView(WidgetBase? view)
    {
        var owner = GetType().Name;
        if (view == null)
            throw new UiSystemException($"Removed view can not be null. Owner viewType: {owner}");
        if (!_innerViews.Remove(view))
            throw new UiSystemException(
                $"View owner: {owner}. View removed: {view.GetType().Name} out of innerView list"
            );
        if (UiManager == null)
            throw new UiSystemException($"widget {this} is not initialized");
        UiManager.DisposeView(view);
        view.Terminate();
    }

    protected void RemoveInnerViews(IEnumerable<WidgetBase> views)
    {
        // A copy, since the caller may pass the inner views themselves.
        foreach (var view in views.ToArray())
            RemoveInnerView(view);
    }
}
