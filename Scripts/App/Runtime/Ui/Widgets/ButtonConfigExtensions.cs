/*
 * Lets a button be described in one chained expression, which WidgetButton.BuildView then reads.
 * Null is an accepted value: BuildView shows a null label as empty text and skips a null icon or
 * secondary label. Setting the same property twice keeps the later value.
 */
namespace App.Runtime.Ui;

/// <summary>Setters that chain: each changes the configuration it is given and returns it.</summary>
public static class ButtonConfigExtensions
{
    public static ButtonConfig SetLabel(this ButtonConfig config, string text)
    {
        config.Label = text;
        return config;
    }

    public static ButtonConfig SetActiveClick(this ButtonConfig config, Action action)
    {
        config.ActiveClick = action;
        return config;
    }

    public static ButtonConfig SetInactiveClick(this ButtonConfig config, Action action)
    {
        config.InactiveClick = action;
        return config;
    }

    public static ButtonConfig SetIcon(this ButtonConfig config, Sprite sprite)
    {
        config.Icon = sprite;
        return config;
    }

    public static ButtonConfig SetSecondaryLabel(this ButtonConfig config, string text)
    {
        config.SecondaryLabel = text;
        return config;
    }
}
