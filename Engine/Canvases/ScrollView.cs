namespace Engine.Canvases;

/// <summary>Slides content that is larger than its own rectangle, the viewport, by dragging. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView(UiRect content) : Component, IPointerHandler
{
    // The share of a flick's speed that is left after a second.
    private const float Glide = 0.02f;

    private Vector2? _grip;
    private Vector2 _lastOffset;
    private Vector2 _velocity;

    public event Action<Vector2>? ValueChanged;

    public UiRect Content => content;
    public UiRect Viewport => UiRect;

    /// <summary>From 0, with the content's left or bottom edge in view, to 1, with its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => Offset / Vector2.Max(Range, new Vector2(1e-3f));
        set => (Offset, _velocity) = (value * Range, Vector2.Zero);
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    private Vector2 Range => Vector2.Max(content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the viewport's bottom left lies inside the content. An axis with nothing to scroll is left alone.</summary>
    private Vector2 Offset
    {
        get => Vector2.Clamp(Unclamped, Vector2.Zero, Range);
        set
        {
            var move = Unclamped - Vector2.Clamp(value, Vector2.Zero, Range);
            move = new Vector2(Range.X > 0 ? move.X : 0, Range.Y > 0 ? move.Y : 0);
            if (move.LengthSquared() < 1e-4f)
                return;
            content.AnchoredPosition += move;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    private Vector2 Unclamped => Viewport.Rect.Min - content.LocalPosition.XY() - content.Rect.Min;

    public void OnPointerDown(PointerEvent pointer) =>
        (_grip, _velocity) = (UiRect.ScreenToLocal(pointer.PressPosition) + Offset, Vector2.Zero);

    public void OnPointerMove(PointerEvent pointer) =>
        Offset = _grip - UiRect.ScreenToLocal(pointer.Position) ?? Offset;

    public void OnPointerUp(PointerEvent pointer) => _grip = null;

    protected internal override void OnLateFrame()
    {
        if (_grip == null)
        {
            _velocity *= MathF.Pow(Glide, Clock.RealDelta);
            Offset += _velocity * Clock.RealDelta;
        }
        else if (Clock.RealDelta > 0)
            _velocity = Vector2.Lerp(_velocity, (Offset - _lastOffset) / Clock.RealDelta, 0.3f);
        _lastOffset = Offset;
    }
}
