namespace Core.Runtime.Ui.CanvasVisualizer;

/// <summary>The root canvas's full-screen layers, and the one object that blocks input beneath a view.</summary>
public sealed class CanvasLayerCollection(SceneObject inputBlocker) : Component
{
    private readonly List<DrawOrderSettings> _orderSettings = [];

    /// <summary>It covers the screen and carries an input blocker component.</summary>
    public SceneObject InputBlocker { get; } = inputBlocker;

    /// <summary>The layers in drawing order: the last lies on top.</summary>
    public IReadOnlyList<DrawOrderSettings> OrderSettings => _orderSettings;

    public void Init(IEnumerable<string> layers)
    {
        foreach (var layer in layers)
        {
            var root = UiRect.Create(layer, Transform).Stretch();
            root.Object.Layer = Layers.Named("UI");
            _orderSettings.Add(new DrawOrderSettings(layer, root));
        }
    }

    /// <summary>The layer's root, or null for a layer that was not configured.</summary>
    public Transform? GetRoot(string layer) => _orderSettings.Find(settings => settings.Layer == layer).Root;
}
