using App.Runtime.Generated;

namespace App.Runtime.Loading;

/// <summary>Runs load steps one after another under the loading screen. After a failure the screen stays open.</summary>
public sealed class LoadManager : IInitializable
{
    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly TaskAggregator _taskAggregator = null!;

    [Inject]
    private readonly SelectedGameManager _selectedGameManager = null!;

    public LoadManager() => DependencyScope.Application.Inject(this);

    public void Initialize() { }

    public void Terminate() => _taskAggregator.Terminate();

    public void StartGameFromStart(string gameId, StartSettings startSettings) =>
        _taskAggregator.LaunchTask(token =>
        {
            _selectedGameManager.CreateGameEntry(gameId);
            var tasks = _selectedGameManager.GetLoadTasks(startSettings);
            return LoadUniversalAsync(tasks, _selectedGameManager.ManualStart, token);
        });

    /// <summary>Starts a load and returns. The loading screen closes after <paramref name="onLoaded"/> has run.</summary>
    public void LoadUniversal(BaseLoadManagerTask[] tasks, Action onLoaded) =>
        _taskAggregator.LaunchTask(token => LoadUniversalAsync(tasks, onLoaded, token));

    private async Task LoadUniversalAsync(BaseLoadManagerTask[] tasks, Action onLoaded, CancellationToken token)
    {
        var screen = _uiManager.CreateScreenSystemLoading();
        for (var i = 0; i < tasks.Length; i++)
        {
            screen.SetProgressAndTaskName(i / (float)tasks.Length, tasks[i].Name);
            await tasks[i].LoadAsync(token);
            token.ThrowIfCancellationRequested();
        }
        onLoaded();
        // What the load left behind goes now, under the loading screen, and not in a pause during play.
        GC.Collect();
        _uiManager.CloseView(screen);
    }
}
