namespace Engine.Canvases;

/// <summary>A finger or the mouse, as a canvas sees it. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 PressPosition);

/// <summary>
/// A component that hears the pointer; its rectangle catches it. A press belongs to the nearest object with a handler,
/// at or above what was hit, until it ends.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press moved, over the object or beyond it.</summary>
    void OnPointerMove(PointerEvent pointer) { }

    /// <summary>The press ended, or a scroll view took it over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended over the object it began on.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
