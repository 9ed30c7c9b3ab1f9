namespace Engine.Canvases;

/// <summary>A rectangle that can be clicked. Its look is whatever is drawn on and below its object.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
