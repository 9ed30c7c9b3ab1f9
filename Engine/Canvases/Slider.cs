/*
 * Turns the pointer's horizontal position into a value between min and max, and passes each change
 * through the Value setter, which clamps it, updates the fill and handle, and then raises
 * ValueChanged.
 */
namespace Engine.Canvases;

/// <summary>A value dragged along its rectangle from left to right, shown by a filled image and a handle.</summary>
public sealed class Slider(Image? fill, UiRect? handle, float min = 0, float max = 1) : Component, IPointerHandler
{
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, min, max);
            if (value == field)
                return;
            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnPointerMove(pointer);

    public void OnPointerMove(PointerEvent pointer) =>
        Value = Scalar.Lerp(min, max, (UiRect.ScreenToLocal(pointer.Position).X - UiRect.Rect.Min.X) / UiRect.Size.X);

    protected override void OnWake()
    {
        // Value starts at 0, so a range of 2 to 10 moves it to 2 here. When it is already in range
        // the setter returns early, and Show must still be called.
        Value = Math.Clamp(Value, min, max);
        Show();
    }

    private void Show()
    {
        var share = Scalar.InverseLerp(min, max, Value);
        fill?.FillAmount = share;
        handle?.Place(new Vector2(share, 0.5f), Vector2.Zero, handle.Size);
    }
}
