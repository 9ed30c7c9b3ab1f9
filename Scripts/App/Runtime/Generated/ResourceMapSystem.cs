/*
 * Supplies the template names that GameUiManager passes to UiManager. Each template constant has
 * the same text as its own identifier, and a rename must reach the template too, because the
 * compiler doesn't check the strings.
 */
namespace App.Runtime.Generated;

/// <summary>The names of the shell's view templates, and their label.</summary>
public static class ResourceMapSystem
{
    public const string SystemPackLabel = "SystemPack";

    public const string DialogSystemError = "DialogSystemError";
    public const string DialogSystemThrobber = "DialogSystemThrobber";
    public const string ScreenSystemLoading = "ScreenSystemLoading";
    public const string ScreenSystemLogin = "ScreenSystemLogin";
    public const string WidgetButton = "WidgetButton";
    /// <summary>
    /// This template and the next are also opened as a WidgetButton, so their names differ from
    /// their class.
    /// </summary>
    public const string WidgetButtonGreen_599x226 = "WidgetButtonGreen_599x226";
    public const string WidgetButtonViolet_924x406 = "WidgetButtonViolet_924x406";
    public const string WidgetJoystick = "WidgetJoystick";
    public const string WidgetThrobber = "WidgetThrobber";
    public const string WidgetTutorialHand = "WidgetTutorialHand";
    public const string WidgetTutorialInfinity = "WidgetTutorialInfinity";
}
