using System.Reflection;

namespace GameFrame;

/// <summary>How every game loads, starts and stops. A game's own entry fills in the table of what differs.</summary>
public abstract class BaseGameEntry<TDefinitions, TState, TSceneProvider> : IGameEntry
    where TDefinitions : class
    where TState : PrivacyRootState
    where TSceneProvider : Component
{
    private readonly GameLifetime _lifetime = new();
    private LoadUserStateTask<TDefinitions, TState>? _userState;

    protected BaseGameEntry(string gameId, GameContent content)
    {
        GameId = gameId;
        Catalogue.Register(content);
        DependencyScope.Game.BindInstance(_lifetime);
    }

    protected string GameId { get; }
    protected ManagerGroup Managers { get; } = new();

    /// <summary>The labels to preload, in order.</summary>
    protected virtual AssetLabel[] Labels =>
        [AssetLabel.Prefabs, AssetLabel.Music, AssetLabel.Sounds, AssetLabel.Sprites];

    /// <summary>Whether the quality level named after the game is selected.</summary>
    protected virtual bool HasOwnQuality => false;

    protected virtual DependencyContainer SceneProviderScope => DependencyScope.Game;

    /// <summary>The classes whose static methods are the game's console commands.</summary>
    protected abstract Type[] Cheats { get; }

    protected static bool IsPrivacyPolicyConfirmed =>
        DependencyScope.Game.Resolve<BaseGameStateController>().PrivacyPolicy.IsPrivacyPolicyConfirmed;

    public BaseLoadManagerTask[] GetLoadTasks(StartSettings startSettings) =>
        [
            new LoadResourcesTask(GameId, Labels, HasOwnQuality),
            new LoadDefinitionsTask(typeof(TDefinitions), "Definitions/" + GameId),
            new LoadLocalizationsTask("Localizations/" + GameId),
            _userState = new LoadUserStateTask<TDefinitions, TState>(GameId, startSettings.UserId, CreateExecutor),
            .. GetSceneTasks(),
        ];

    public virtual void Initialize()
    {
        Array.ForEach(Cheats, DebugCommands.Register);
        Managers.Initialize();
    }

    /// <summary>Safe at any point of the load: only what was started is stopped.</summary>
    public virtual void Terminate()
    {
        _lifetime.IsOver = true;
        Array.ForEach(Cheats, DebugCommands.Unregister);
        try
        {
            Managers.Terminate();
        }
        finally
        {
            _userState?.CloseStorage();
        }
    }

    /// <summary>The steps that follow the loading of the saved state.</summary>
    protected virtual BaseLoadManagerTask[] GetSceneTasks() =>
        [
            new LoadSceneTask<TSceneProvider>(() => GameId, () => SceneProviderScope),
            new CreateManagersTask(Managers, () => DependencyScope.Game, CreateManagers()),
            new LoadUiTask(OpenFirstViews),
        ];

    /// <summary>
    /// Builds the root state controller over the loaded state, which is null for a new player, and its executor. By
    /// default that is <c>new CommandExecutor(new RootStateController(defs, state), storage)</c>, with the game's own
    /// <c>CommandExecutor</c> from beside its saved state and the root controller that its constructor takes.
    /// </summary>
    protected virtual BaseCommandExecutor CreateExecutor(
        TDefinitions defs,
        TState? state,
        IUserStateStorage<TState> storage
    )
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
        var executor =
            typeof(TState)
                .Assembly.GetTypes()
                .SingleOrDefault(type =>
                    type.Name == "CommandExecutor" && type.IsSubclassOf(typeof(BaseCommandExecutor))
                )
            ?? throw new InvalidOperationException($"{GameId} has no CommandExecutor beside its {typeof(TState).Name}");
        var rootType = executor.GetConstructors().Single().GetParameters()[0].ParameterType;
        var root = Activator.CreateInstance(rootType, Flags, null, [defs, state], null);
        return (BaseCommandExecutor)Activator.CreateInstance(executor, Flags, null, [root, storage], null)!;
    }

    /// <summary>Yields the managers in the order they start in. Each can inject those yielded before it.</summary>
    protected abstract IEnumerable<IInitializable> CreateManagers();

    /// <summary>Runs before any manager is initialized.</summary>
    protected abstract void OpenFirstViews(UiManager ui);
}
