namespace Games.Yarrowind.UserState;

/// <summary>What the game saves.</summary>
public sealed class RootState : LevelsRootState<LevelDef>;

/// <summary>Reads the saved state.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : LevelsRootStateController<RootState, LevelDef>(defs, state, defs.Levels.Levels, () => new LevelDef());

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : LevelsCommandExecutor(root, () => storage.Save(root.RawState));
