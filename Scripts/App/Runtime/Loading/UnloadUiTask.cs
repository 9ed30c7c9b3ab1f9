/*
 * Clears the UI in one synchronous load step, dialogs before screens, so the returned task is
 * already complete.
 */
using App.Runtime.Generated;
using App.Runtime.Ui;

namespace App.Runtime.Loading;

/// <summary>Closes every dialog, and every screen below the loading screen.</summary>
public sealed class UnloadUiTask()
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskUnloadUi)
{
    private readonly UiManager _uiManager = DependencyScope.Application.Resolve<UiManager>();

    public override Task LoadAsync(CancellationToken token)
    {
        _uiManager.CloseAllInLayer(UiLayers.Dialog, notifyHistoryListeners: true);
        // The loading screen bounds this sweep from the bottom, so it stays open.
        _uiManager.CloseAll<ScreenSystemLoading>(UiLayers.Screen, Direction.FromBottom);
        return Task.CompletedTask;
    }
}
