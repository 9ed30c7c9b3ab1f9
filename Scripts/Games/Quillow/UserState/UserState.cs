namespace Games.Quillow.UserState;

/// <summary>What the game saves: the privacy flag, the progress, the generated level and the tutorial flag.</summary>
public sealed class RootState : LevelsRootState<LevelDef>;

/// <summary>Reads the saved state. A generated level is empty: no chickens, and holes that hold none.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : LevelsRootStateController<RootState, LevelDef>(defs, state, defs.Levels.Levels, () => new LevelDef());

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : SettableLevelsCommandExecutor(root, () => storage.Save(root.RawState));
