namespace Core.Runtime.Ui.CanvasVisualizer;

/// <summary>A layer and the root that its views are placed under.</summary>
public readonly record struct DrawOrderSettings(string Layer, Transform Root);
