namespace Art.Skin;

/// <summary>Sinks a face while its object is pressed. The object itself stays put, so the press cannot slip off it.</summary>
public sealed class PressEffect(UiRect face) : Component, IPointerHandler
{
    private const float Seconds = 0.06f;
    private const float Drop = 7;
    private const float Shrink = 0.05f;

    private bool _isPressed;
    private float _depth;

    public UiRect Face => face;

    public void OnPointerDown(PointerEvent pointer) => _isPressed = Object.Find<Button>()?.IsInteractable ?? true;

    public void OnPointerUp(PointerEvent pointer) => _isPressed = false;

    protected override void OnLateFrame() =>
        Sink(Scalar.MoveTowards(_depth, _isPressed ? 1 : 0, Clock.RealDelta / Seconds));

    protected override void OnDisable()
    {
        _isPressed = false;
        Sink(0);
    }

    private void Sink(float depth)
    {
        if (depth == _depth)
            return;
        face.AnchoredPosition -= new Vector2(0, Drop * (depth - _depth));
        face.LocalScale = new Vector3(1 - Shrink * depth);
        _depth = depth;
    }
}
