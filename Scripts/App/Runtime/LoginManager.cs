/*
 * Runs the application's start as one asynchronous task launched from Initialize. It first waits
 * for the system views to be preloaded under the UI owner, then compares the configured game id
 * with the universal one. A match opens the picker, whose callback starts the chosen game; another
 * id starts that game directly, with the device id as user id.
 */
using App.Runtime.Generated;
using App.Runtime.Loading;
using App.Runtime.Ui;
using Core.Runtime.ResourceStorage;

namespace App.Runtime;

/// <summary>Preloads the shell's views, then starts the game that the settings name or opens the picker.</summary>
public sealed class LoginManager : IInitializable
{
    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly LoadManager _loadManager = null!;

    [Inject]
    private readonly TaskAggregator _taskAggregator = null!;

    [Inject]
    private readonly ApplicationSettings _applicationSettings = null!;

    public void Initialize()
    {
        DependencyScope.Application.Inject(this);
        _taskAggregator.LaunchTask(StartAsync);
    }

    public void Terminate() => _taskAggregator.Terminate();

    private async Task StartAsync(CancellationToken token)
    {
        // Awaited before the choice below, because the picker is itself a view.
        await _resourceManager.PreloadResourcesByLabelAsync<Template>(
            ResourceMapSystem.SystemPackLabel,
            ResourceOwners.UiOwner,
            token
        );
        if (_applicationSettings.GameId == ApplicationSettings.UniversalGameId)
            OpenPicker();
        else
            _loadManager.StartGameFromStart(_applicationSettings.GameId, new() { UserId = Platform.DeviceId });
    }

    private void OpenPicker()
    {
        // Declared ahead of the call because the callback captures the variable. It holds the real
        // view by the time a button is clicked, since the assignment follows creation.
        ScreenSystemLogin picker = null!;
        picker = _uiManager.CreateScreenSystemLogin(
            (gameId, startSettings) =>
            {
                _uiManager.CloseView(picker);
                _loadManager.StartGameFromStart(gameId, startSettings);
            }
        );
    }
}
