using Engine.Debugging;

namespace Engine.Loop;

/// <summary>The engine's life and the order of a frame. A host starts it, steps it and stops it, all on one thread.</summary>
public static class FrameLoop
{
    private static MainThread _mainThread = new();
    private static SynchronizationContext? _hostContext;
    private static float _unsteppedTime;

    /// <summary>What the last frame wants drawn.</summary>
    public static DrawList DrawList { get; } = new();

    /// <summary>Starts the engine afresh: nothing of an earlier run in this process is left.</summary>
    public static void Start(IHost host)
    {
        Platform.Reset(host);
        EngineLog.Reset();
        Clock.Reset();
        Dice.Reset(host.Seed);
        WaitQueue.Reset();
        Tweens.KillAll();
        InputQueue.Reset();
        Stage.Reset();
        PhysicsWorld.Reset();
        AudioOutput.Reset();
        Catalogue.Reset();
        Quality.Reset();
        CommandBuffer.Reset();
        Preferences.Reset();
        AdMediation.Reset();
        AttributionService.Reset();
        Notifications.Reset();
        Haptics.Reset();
        DebugCommands.Reset();
        (_unsteppedTime, _mainThread, _hostContext) = (0, new MainThread(), SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        InputQueue.Deliver();
        RunFixedSteps();

        _mainThread.RunPosted();
        ComponentSteps.StartPending();
        ComponentSteps.Frame.Run();
        WaitQueue.Of(FrameTiming.MainPhase).Run();
        Tweens.Advance();
        WaitQueue.Of(FrameTiming.MainPhaseEnd).Run();

        ComponentSteps.Animate.Run();

        WaitQueue.Of(FrameTiming.LatePhase).Run();
        ComponentSteps.StartPending();
        ComponentSteps.LateFrame.Run();
        Camera.Main?.FollowVirtualCameras();
        WaitQueue.Of(FrameTiming.LatePhaseEnd).Run();

        DrawList.Build();
        Stage.EndFrame();
    }

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in Stage.FindAll<Component>())
            EngineLog.Guard(component.OnPause, paused);
        Preferences.Save();
    }

    /// <summary>Quits: components hear of it, the scene is destroyed and the preferences are written.</summary>
    public static void Stop()
    {
        foreach (var component in Stage.FindAll<Component>())
            EngineLog.Guard(component.OnQuit);
        Stage.DestroyEverything();
        Preferences.Save();
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }

    private static void RunFixedSteps()
    {
        var frameDelta = Clock.Delta;
        Clock.Delta = Clock.FixedStep;
        for (_unsteppedTime += frameDelta; _unsteppedTime >= Clock.FixedStep; _unsteppedTime -= Clock.FixedStep)
        {
            ComponentSteps.FixedStep.Run();
            if (PhysicsWorld.Mode == SimulationMode.FixedStep)
                PhysicsWorld.Simulate(Clock.FixedStep, _unsteppedTime);
        }
        Clock.Delta = frameDelta;
        if (PhysicsWorld.Mode == SimulationMode.FixedStep)
            PhysicsWorld.Interpolate(_unsteppedTime / Clock.FixedStep);
    }
}
