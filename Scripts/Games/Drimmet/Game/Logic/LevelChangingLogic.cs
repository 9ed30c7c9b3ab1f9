/*
 * Runs the two ways a level starts over. A restart clears the spheres and the counts but keeps the
 * mould, while a change saves progress, waits for the player in the win dialog and then builds the
 * next level. The change is an asynchronous task, with a flag that keeps a second one from
 * starting meanwhile.
 */
using GameFrame.Analytics;

namespace Games.Drimmet.Game.Logic;

/// <summary>Restarts a level, and leads from a completed one through the win dialog to the next.</summary>
public sealed class LevelChangingLogic : BaseLogic
{
    [Inject]
    private readonly AnalyticsEventManager _analyticsEventManager = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly CommandExecutor _commandExecutor = null!;

    [Inject]
    private readonly UiManager _uiManager = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly LevelCompletionCheckLogic _levelCompletionCheckLogic = null!;

    [Inject]
    private readonly BallThrowingLogic _ballThrowingLogic = null!;

    private bool _isChanging;

    /// <summary>Raised when the next level has been built.</summary>
    public GameEvent OnLevelChanged { get; } = new();

    public void ChangeLevel()
    {
        if (!_isChanging)
            TaskAggregator.LaunchTask(ChangeLevelAsync);
    }

    /// <summary>
    /// The mould stays, so only the spheres, the sector counts, the sphere count and the selected
    /// colour go back to their start.
    /// </summary>
    public void RestartLevel()
    {
        _sceneBuildLogic.DestroyAllSpheres();
        _levelCompletionCheckLogic.ResetListeners();
        _ballThrowingLogic.Reset();
    }

    private async Task ChangeLevelAsync(CancellationToken token)
    {
        _isChanging = true;
        // Read before the command below moves the progress on, so that the dialog and the
        // analytics name the level just won.
        var (level, virtualLevel) = (_rootStateController.Progress.Level, _rootStateController.Progress.VirtualLevel);
        // Saved before the dialog opens, so that leaving under it does not lose the win.
        _commandExecutor.ExecuteChangeLevelCommand();

        // The cast relies on the game's screen being the top view of its layer; the same instance
        // is shown again at the end.
        var screen = (ScreenDrimmet)_uiManager.GetTopView(UiLayers.Screen)!;
        screen.Hide();
        var continued = false;
        _uiManager.CreateDialogDrimmetWin(Options.PopupNotCloseable, () => continued = true, level, virtualLevel);
        await Wait.Until(() => continued, token);

        _sceneBuildLogic.DestroyAllSpheres();
        // Must precede both resets: the listeners attach to the new mould's collectors, and the
        // first colour comes from the new level.
        _sceneBuildLogic.BuildScene();
        _sceneBuildLogic.HideColorHolder();
        _levelCompletionCheckLogic.ResetListeners();
        _ballThrowingLogic.Reset();
        OnLevelChanged.Invoke();
        screen.Show();
        _analyticsEventManager.SendCompleteLevel(level, virtualLevel);
        _isChanging = false;
    }
}
