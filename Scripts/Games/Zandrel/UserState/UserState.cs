namespace Games.Zandrel.UserState;

/// <summary>What the game saves, in the order of its file.</summary>
public sealed class RootState : LevelsRootState<LevelDef>;

/// <summary>Reads the saved state. A generated level is an empty one: no zoom, no rounds.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : LevelsRootStateController<RootState, LevelDef>(defs, state, defs.Levels.Levels, () => new LevelDef());

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : SettableLevelsCommandExecutor(root, () => storage.Save(root.RawState));
