namespace Games.Kestova.UserState;

/// <summary>What the game saves: only the frame's parts, since a run keeps nothing.</summary>
public sealed class RootState : LevelsRootState<LevelDef>;

/// <summary>Reads the saved state. Past the defined levels, a level sends no enemies.</summary>
public sealed class RootStateController(DefinitionsHolder defs, RootState? state)
    : LevelsRootStateController<RootState, LevelDef>(defs, state, defs.Levels.Levels, () => new LevelDef());

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : SettableLevelsCommandExecutor(root, () => storage.Save(root.RawState));
