namespace Games.Trambel.UserState;

/// <summary>What the game saves: only the privacy flag, which changes nothing in this game.</summary>
public sealed class RootState : PrivacyRootState;

/// <summary>Reads the saved state.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : GameRootStateController<RootState>(defs, state);

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : BaseCommandExecutor(root, () => storage.Save(root.RawState));
