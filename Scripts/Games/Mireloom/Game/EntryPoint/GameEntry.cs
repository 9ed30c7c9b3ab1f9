/*
 * Loads the game and moves it from one location to the next. GetSceneTasks lists the steps of the
 * first load, LoadNextScene those of each later move, which first unloads the interface and the
 * old location. Game-wide managers go into Managers and outlive the moves, while _sceneManagers
 * holds the current location's. In both lists the scene loads before its managers are created, and
 * the interface comes last.
 */
using Games.Mireloom.Game.Cheats;
using Games.Mireloom.Game.Content;
using Games.Mireloom.Game.Load;
using Games.Mireloom.Game.LogicScene.Tutorial;

namespace Games.Mireloom.Game.EntryPoint;

/// <summary>
/// Tidy Town: drive a vacuum through town, suck up the litter, turn it into cash and buy a better vacuum. The managers
/// of the location live in a container of their own, which each move to the next location replaces.
/// </summary>
public sealed class GameEntry(string gameId)
    : BaseGameEntry<DefinitionsHolder, RootState, MireloomSceneProvider>(gameId, new MireloomContent())
{
    private const int TweenCapacity = 2000;

    /// <summary>
    /// The current location's group, replaced only once the next one has loaded.
    /// </summary>
    private ManagerGroup _sceneManagers = new();

    protected override bool HasOwnQuality => true;

    protected override Type[] Cheats => [typeof(PrivacyCheats), typeof(AnalyticsCheats), typeof(CheatConsoleCommands)];

    public override void Initialize()
    {
        base.Initialize();
        _sceneManagers.Initialize();
    }

    public override void Terminate()
    {
        // The location's managers are terminated even if the base throws, and the exception still
        // goes on to the caller.
        try
        {
            base.Terminate();
        }
        finally
        {
            _sceneManagers.Terminate();
        }
    }

    /// <summary>Moves to the location that the saved progress now names, keeping the game-wide managers.</summary>
    public void LoadNextScene()
    {
        // Kept apart from the field, because the unload task still needs the old group.
        var next = new ManagerGroup();
        BaseLoadManagerTask[] tasks =
        [
            new UnloadUiTask(),
            new UnloadLocationTask(_sceneManagers),
            new LoadLocationSceneTask(),
            new CreateManagersTask(next, () => DependencyScope.Scene, CreateSceneManagers()),
            new PlaceTrashPhysicsTask(),
            new LoadUiTask(OpenFirstViews),
        ];
        DependencyScope
            .Game.Resolve<LoadManager>()
            .LoadUniversal(
                tasks,
                () =>
                {
                    // Swapped before initialising, so code that reads the field meanwhile finds
                    // the new group.
                    _sceneManagers = next;
                    next.Initialize();
                }
            );
    }

    /// <summary>
    /// Initialises no managers itself; Initialize does that, the game-wide ones first.
    /// </summary>
    protected override BaseLoadManagerTask[] GetSceneTasks()
    {
        Tweens.Reserve(TweenCapacity);
        return
        [
            new CreateManagersTask(Managers, () => DependencyScope.Game, CreateManagers()),
            new LoadLocationSceneTask(),
            new SetUpSettingsTask(),
            new CreateManagersTask(_sceneManagers, () => DependencyScope.Scene, CreateSceneManagers()),
            new PlaceTrashPhysicsTask(),
            new LoadUiTask(OpenFirstViews),
        ];
    }

    protected override IEnumerable<IInitializable> CreateManagers()
    {
        var analytics = new AnalyticsEventManager();
        yield return analytics;
        yield return new MusicLogic(0.5f);
        yield return new FeedbackLogic();
        yield return new NextSceneLoadLogic(LoadNextScene);
        // Runs only when the reader asks for more after the last manager, so a reader that stops
        // early would skip it.
        analytics.SendLaunchSession();
    }

    /// <summary>
    /// Creates new managers on each reading, so none is carried over to the next location.
    /// </summary>
    private static IEnumerable<IInitializable> CreateSceneManagers()
    {
        yield return new CreativeLogic();
        yield return new ZonesLogic();
        yield return new SceneBuilderLogic();
        yield return new PrimaryCameraLogic();
        yield return new SecondaryCameraLogic();
        yield return new TrashLogic();
        yield return new HooverUpgradeLogic();
        yield return new ZoneLockFacilitiesLogic();
        yield return new PlayerInputLogic();
        yield return new HooversLogic();
        yield return new AssistantMoverFacilitiesLogic();
        yield return new TrashFacilityLogic();
        yield return new InterstitialAdvertisementLogic();
        yield return new RewardedAdvertisementLogic();
        yield return new TutorialArrowLogic();
        yield return new TutorialsLogic();
    }

    /// <summary>
    /// Runs in both loads, since a move unloads the interface.
    /// </summary>
    protected override void OpenFirstViews(UiManager ui)
    {
        ui.CreateScreenMireloom();
        ui.CreateScreenTutorial();
    }
}
