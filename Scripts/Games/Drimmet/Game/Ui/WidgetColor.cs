/*
 * Passes a click on to the callback given in BuildView and shows selection through the scale of
 * its container.
 */
namespace Games.Drimmet.Game.Ui;

/// <summary>The button of one colour; it grows while that colour is selected.</summary>
public sealed class WidgetColor(Transform container, Image imageColor) : WidgetGameBase, IPointerHandler
{
    public const float SelectedScale = 1.5f;

    private Action? _onItemClicked;

    public void BuildView(Sprite sprite, Action onItemClicked) =>
        (imageColor.Sprite, _onItemClicked) = (sprite, onItemClicked);

    public void SetSelected(bool selected) => container.LocalScale = new Vector3(selected ? SelectedScale : 1);

    public void OnPointerClick(PointerEvent pointer) => _onItemClicked?.Invoke();

    protected override void CustomTerminate()
    {
        base.CustomTerminate();
        // Dropping the callback releases what it captured, and a click that comes later does
        // nothing, thanks to the null-conditional call.
        _onItemClicked = null;
    }
}
