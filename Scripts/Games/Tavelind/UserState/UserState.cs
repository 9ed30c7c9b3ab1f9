namespace Games.Tavelind.UserState;

/// <summary>What the game saves, in the order of its file.</summary>
public sealed class RootState : LevelsRootState<LevelDef>;

/// <summary>Reads the saved state.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : LevelsRootStateController<RootState, LevelDef>(
        defs,
        state,
        defs.Levels.Levels,
        () => LevelGenerator.Generate(defs)
    );

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : LevelsCommandExecutor(root, () => storage.Save(root.RawState));
