/*
 * Shows a paint's sprite and leaves press and release to the actions handed to HoldWidget.
 */
namespace Games.Hoxley.Game.Ui;

/// <summary>The button of one paint.</summary>
public sealed class WidgetHoxleyColor(Image imageColor) : HoldWidget
{
    public void BuildView(Sprite sprite, Action onPointerDown, Action onPointerUp)
    {
        imageColor.Sprite = sprite;
        BuildView(onPointerDown, onPointerUp);
    }
}
