namespace Games.OmbrithHead.Game.Ui;

/// <summary>An answer bubble, as wide and as tall as its text needs. It lights up while the pointer is over it.</summary>
public sealed class WidgetButtonSelector(
    SceneObject goSelectorInside,
    Label labelText,
    Color selectedColor,
    Vector2 margin
) : WidgetGameBase, IPointerHandler
{
    /// <summary>The widest a bubble grows before its text wraps.</summary>
    public const float MaxWidth = 560;

    /// <summary>Room beyond the measured text, since lines are broken by the sum of the letters' widths.</summary>
    public const float Slack = 12;

    private Color _unselectedColor;

    public void BuildView(string text)
    {
        labelText.Text = text;
        _unselectedColor = labelText.Color;
        goSelectorInside.SetActive(false);
        // The text is laid out in the widest bubble there may be, and the bubble then closes round it.
        UiRect.Size = new Vector2(MaxWidth, UiRect.Size.Y * 3);
        UiRect.Size = labelText.TextSize + margin * 2 + new Vector2(Slack, 0);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        goSelectorInside.SetActive(true);
        labelText.Color = selectedColor;
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        goSelectorInside.SetActive(false);
        labelText.Color = _unselectedColor;
    }
}
