namespace Games.Nurvolt.Game.Ui;

/// <summary>A shelf of four places. A click anywhere on it reports to the screen.</summary>
public sealed class WidgetShelf(Transform[] pivotPlaces) : WidgetGameBase, IPointerHandler
{
    private Action? _onClick;

    public void BuildView(Action onClick) => _onClick = onClick;

    /// <summary>The world position of a place, where an item's middle stands.</summary>
    public Vector3 GetPlacePosition(int placeIndex) => pivotPlaces[placeIndex].Position;

    public void OnPointerClick(PointerEvent pointer) => _onClick?.Invoke();
}
