using Core.Runtime.EngineTools;
using Serilog;

namespace Core.Runtime.SystemState;

/// <summary>Restarts the whole application without leaving the process, by way of an empty scene.</summary>
public static class GameRestarter
{
    private static List<string> _goNonDeleteOnCleanup = [];
    private static Action? _quitAction;

    /// <param name="goNonDeleteOnCleanup">
    /// The names of the objects that survive; <see cref="DebugRoutineRunner.ObjectName"/> must be among them.
    /// </param>
    /// <param name="quitAction">Stops the application's services.</param>
    public static void Initialize(List<string> goNonDeleteOnCleanup, Action quitAction) =>
        (_goNonDeleteOnCleanup, _quitAction) = (goNonDeleteOnCleanup, quitAction);

    /// <summary>Runs the quit action at once. No object is destroyed before this frame ends.</summary>
    public static void Restart(GameRestartReason restartReason)
    {
        Log.ForContext(typeof(GameRestarter)).Warning("Restart reason: {restartReason}", restartReason);
        DebugRoutineRunner.Instance.Run(MakeRestartGame);
    }

    private static async Task MakeRestartGame(CancellationToken token)
    {
        _quitAction?.Invoke();
        Stage.LoadAtFrameEnd(Catalogue.Scene("EmptyScene"));
        await Wait.NextFrame(token);

        foreach (var each in Stage.ActiveObjects().Where(each => !_goNonDeleteOnCleanup.Contains(each.Name)))
            each.Destroy();
        Tweens.KillAll();
        Quality.Select(0);
        Clock.Scale = 1;
        Catalogue.UnloadAll();
        await Wait.NextFrame(token);

        // Nothing refers to the old run's assets now, and the screen is empty, so the pause goes unseen.
        GC.Collect();
        _goNonDeleteOnCleanup.Clear();
        _quitAction = null;
        Stage.LoadAtFrameEnd(Catalogue.Scene("StartScene"));
    }
}
