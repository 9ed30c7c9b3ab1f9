namespace Core.Runtime.Ui.CanvasVisualizer;

/// <summary>Catches the presses aimed at whatever lies below a blocking view.</summary>
public sealed class InputBlocker : Component, IPointerHandler
{
    public event Action? OnClick;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}
