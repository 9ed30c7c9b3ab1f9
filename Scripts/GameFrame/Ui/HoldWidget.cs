namespace GameFrame.Ui;

/// <summary>A widget that does something from the moment it is pressed until it is let go.</summary>
public abstract class HoldWidget : WidgetGameBase, IPointerHandler
{
    private Action? _onPointerDown;
    private Action? _onPointerUp;

    public void BuildView(Action onPointerDown, Action onPointerUp) =>
        (_onPointerDown, _onPointerUp) = (onPointerDown, onPointerUp);

    public void OnPointerDown(PointerEvent pointer) => _onPointerDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => _onPointerUp?.Invoke();

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        (_onPointerDown, _onPointerUp) = (null, null);
    }
}
