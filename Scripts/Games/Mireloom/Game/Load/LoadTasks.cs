namespace Games.Mireloom.Game.Load;

/// <summary>Loads the scene of the location that is played, and marks a new location as entered.</summary>
public sealed class LoadLocationSceneTask()
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadScene)
{
    public override async Task LoadAsync(CancellationToken token)
    {
        var root = DependencyScope.Game.Resolve<RootStateController>();
        var location = root.Progress.LocationController;
        await DependencyScope.Application.Resolve<ResourceManager>().LoadSceneAsync(location.Scene, token);
        DependencyScope.Scene.BindInstance(Stage.FindAll<MireloomSceneProvider>().Single());
        if (!location.IsNew)
            return;
        DependencyScope.Game.Resolve<AnalyticsEventManager>().SendOpenNewLocation(root.Progress.LocationIndex);
        DependencyScope.Game.Resolve<CommandExecutor>().ExecuteRemoveLocationNewFlagCommand();
    }
}

/// <summary>Applies the saved sound, music and vibration switches.</summary>
public sealed class SetUpSettingsTask()
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadScene)
{
    public override Task LoadAsync(CancellationToken token)
    {
        var settings = DependencyScope.Game.Resolve<RootStateController>().Settings;
        var sound = DependencyScope.Application.Resolve<SoundManager>();
        sound.SetSoundEnabled(settings.SoundEnabled);
        sound.SetMusicEnabled(settings.MusicEnabled);
        Haptics.IsEnabled = settings.VibrationEnabled;
        return Task.CompletedTask;
    }
}

/// <summary>Fills the puddles and lets the trash fall into place before the player sees the location.</summary>
public sealed class PlaceTrashPhysicsTask()
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadScene)
{
    private const int Steps = 100;
    private const double FrameBudget = 0.2;

    public override async Task LoadAsync(CancellationToken token)
    {
        var mode = PhysicsWorld.Mode;
        PhysicsWorld.Mode = SimulationMode.Script;
        try
        {
            var trash = DependencyScope.Scene.Resolve<TrashLogic>();
            trash.SpawnAllItems();
            PhysicsWorld.SyncTransforms();
            var start = Clock.RealNow;
            for (var i = 0; i < Steps; i++)
            {
                PhysicsWorld.Simulate(Clock.FixedStep);
                if (Clock.RealNow - start > FrameBudget)
                {
                    await Wait.NextFrame(token);
                    start = Clock.RealNow;
                }
            }
            trash.DisableRigidbodyForAllItems();
            await Wait.NextFrame(token);
        }
        finally
        {
            PhysicsWorld.Mode = mode;
        }
    }
}

/// <summary>Stops the location's managers, only those that run, and empties the scene scope.</summary>
public sealed class UnloadLocationTask(ManagerGroup managers)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadManagers)
{
    public override Task LoadAsync(CancellationToken token)
    {
        // The tutorial overlay and a busy dialog belong to the location that is left.
        var ui = DependencyScope.Application.Resolve<UiManager>();
        ui.CloseAllInLayer(UiLayers.Tutorial, notifyHistoryListeners: true);
        ui.CloseAllInLayer(UiLayers.Throbber, notifyHistoryListeners: true);
        managers.Terminate();
        DependencyScope.ClearScene();
        return Task.CompletedTask;
    }
}
