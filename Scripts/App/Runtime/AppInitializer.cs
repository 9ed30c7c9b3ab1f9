using App.Runtime.Errors;
using App.Runtime.Logging;
using Core.Runtime.EngineTools;
using Core.Runtime.SystemState;

namespace App.Runtime;

/// <summary>The start scene's first component: it builds the shell, and takes it down at a quit or a restart.</summary>
public sealed class AppInitializer(SceneObject[] persistentObjects, string? gameIdOverride) : Component
{
    private const int TargetFrameRate = 144;

    private AppManager? _instance;

    protected override int WakeOrder => -10000;

    public void Init()
    {
        if (_instance != null)
            throw new InvalidOperationException("Can't initialize Application Manager twice");
        _instance = new AppManager(gameIdOverride);
        _instance.Initialize();
    }

    public void Terminate()
    {
        var instance = _instance ?? throw new InvalidOperationException("Can't terminate Application Manager twice");
        _instance = null;
        instance.Terminate();
    }

    protected override void OnWake()
    {
        EngineLog.Info("Game Created");
        // Tweens, notifications and advertisements have no scene objects, so only the routine host has to survive.
        GameRestarter.Initialize([DebugRoutineRunner.ObjectName], Quit);
        Object.IsKeptAcrossScenes = true;
        foreach (var persistent in persistentObjects)
            persistent.IsKeptAcrossScenes = true;
        try
        {
            Init();
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
            FatalFailure.Abort(failure);
        }
        Platform.VerticalSync = false;
        Platform.TargetFrameRate = TargetFrameRate;
    }

    protected override void OnQuit()
    {
        // There is no shell after a failed start, or in the middle of a restart.
        if (_instance != null)
            Quit();
    }

    // Whichever way the run ended, nothing of it stays bound or open.
    protected override void OnDestroy()
    {
        DependencyScope.Clear();
        AppLog.Close();
    }

    private void Quit()
    {
        Terminate();
        EngineLog.Info("App Destroyed");
    }
}
