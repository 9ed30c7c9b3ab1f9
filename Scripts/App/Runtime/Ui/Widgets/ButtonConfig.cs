namespace App.Runtime.Ui;

/// <summary>What a <see cref="WidgetButton"/> shows and does.</summary>
public sealed class ButtonConfig
{
    /// <summary>Runs before <see cref="ActiveClick"/>.</summary>
    public Action? DefaultActiveClick;
    public Action? ActiveClick;

    /// <summary>Runs for a click while the button is not interactable.</summary>
    public Action? InactiveClick;
    public string? Label;
    public Sprite? Icon;
    public string? SecondaryLabel;

    public ButtonConfig(Action? defaultActiveClick) => DefaultActiveClick = defaultActiveClick;

    /// <summary>Copies everything but the secondary label.</summary>
    public ButtonConfig(ButtonConfig other)
    {
        (DefaultActiveClick, ActiveClick, InactiveClick) = (
            other.DefaultActiveClick,
            other.ActiveClick,
            other.InactiveClick
        );
        (Label, Icon) = (other.Label, other.Icon);
    }

    private ButtonConfig() { }

    public static ButtonConfig Create() => new();
}
