namespace Games.Brumidge.UserState;

/// <summary>What the game saves: it keeps no progress.</summary>
public sealed class RootState : PrivacyRootState;

/// <summary>Reads the saved state.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : GameRootStateController<RootState>(defs, state);

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : BaseCommandExecutor(root, () => storage.Save(root.RawState));
