/*
 * Walks the layers in a fixed order on each back press and asks the views that implement
 * IBackPressedProcessor. The first to return true ends the walk.
 */
using Core.Runtime.SystemState;
using Core.Runtime.Ui.Interfaces;

namespace App.Runtime.Ui;

/// <summary>Offers the back key to the views from the top down, until one consumes it.</summary>
public sealed class BackButtonManager(ApplicationStateHandler applicationStateHandler, LayersHistory layersHistory)
    : IInitializable
{
    /// <summary>
    /// Tutorial, throbber and development overlay views are not asked.
    /// </summary>
    private static readonly string[] AskedLayers = [UiLayers.Error, UiLayers.Loader, UiLayers.Dialog, UiLayers.Screen];

    public void Initialize() => applicationStateHandler.OnBackPressed += HandleBackPressed;

    public void Terminate() => applicationStateHandler.OnBackPressed -= HandleBackPressed;

    private void HandleBackPressed()
    {
        // The views are copied to an array because a handler may close one and so change the
        // history during the loop.
        foreach (var layer in AskedLayers)
        foreach (var view in layersHistory.GetAllViews(layer).Reverse().ToArray())
            if (view is IBackPressedProcessor processor && processor.NotifyBackPressed())
                return;
    }
}
