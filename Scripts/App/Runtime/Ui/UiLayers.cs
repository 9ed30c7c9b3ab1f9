namespace App.Runtime.Ui;

/// <summary>The layers that views are shown on.</summary>
public static class UiLayers
{
    public const string Screen = "Screen";
    public const string Dialog = "Dialog";
    public const string Loader = "Loader";
    public const string Tutorial = "Tutorial";
    public const string Throbber = "Throbber";
    public const string Error = "Error";
    public const string DevelopmentOverlay = "DevelopmentOverlay";

    /// <summary>From the bottom to the top.</summary>
    public static readonly IReadOnlyList<string> AllLayers =
    [
        Screen,
        Dialog,
        Loader,
        Tutorial,
        Throbber,
        Error,
        DevelopmentOverlay,
    ];
}
