/*
 * Pairs a layer with show flags for each kind of view, as shared read-only values. The layer
 * decides what a view covers, following the order in UiLayers.AllLayers.
 */
using static Core.Runtime.Ui.ShowFlags;

namespace App.Runtime.Ui;

/// <summary>The presets that every screen and dialog is opened with.</summary>
public static class Options
{
    public static readonly ShowDialogOptions Popup = new(UiLayers.Dialog, BlockBackground | BackgroundCloseable);
    public static readonly ShowDialogOptions PopupFullscreen = new(UiLayers.Dialog, BlockBackground | HidePrevious);
    public static readonly ShowDialogOptions PopupNonBlocking = new(UiLayers.Dialog, None);
    /// <summary>
    /// Differs from Popup only in lacking BackgroundCloseable.
    /// </summary>
    public static readonly ShowDialogOptions PopupNotCloseable = new(UiLayers.Dialog, BlockBackground);
    /// <summary>
    /// The error layer lies above the throbber's, so an error is not hidden behind a busy sign.
    /// </summary>
    public static readonly ShowDialogOptions PopupError = new(UiLayers.Error, BlockBackground);
    public static readonly ShowDialogOptions Loader = new(UiLayers.Loader, None);
    public static readonly ShowDialogOptions Screen = new(UiLayers.Screen, None);
    public static readonly ShowDialogOptions Throbber = new(UiLayers.Throbber, BlockBackground);
    public static readonly ShowDialogOptions Tutorial = new(UiLayers.Tutorial, None);
}
