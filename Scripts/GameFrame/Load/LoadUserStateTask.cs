namespace GameFrame.Load;

/// <summary>Reads the player's saved state and binds its root controller and its command executor.</summary>
public sealed class LoadUserStateTask<TDefinitions, TState>(
    string gameId,
    string userId,
    Func<TDefinitions, TState?, IUserStateStorage<TState>, BaseCommandExecutor> createExecutor
) : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadUserState)
    where TDefinitions : class
    where TState : PrivacyRootState
{
    private FileUserStateStorage<TState>? _storage;

    public override Task LoadAsync(CancellationToken token)
    {
        _storage = new FileUserStateStorage<TState>(gameId, userId);
        var executor = createExecutor(DependencyScope.Game.Resolve<TDefinitions>(), _storage.Load(), _storage);
        DependencyScope.Game.BindWithBaseTypes(executor.Root);
        DependencyScope.Game.BindWithBaseTypes(executor);
        return Task.CompletedTask;
    }

    /// <summary>Writes whatever is still unsaved and ends the storage's loop.</summary>
    public void CloseStorage() => _storage?.Terminate();
}
