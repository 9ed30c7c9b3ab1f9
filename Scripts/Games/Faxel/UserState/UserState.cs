namespace Games.Faxel.UserState;

/// <summary>What the game saves, in the order of its file.</summary>
public sealed class RootState : LevelsRootState<LevelDef>
{
    public IqState Iq { get; set; } = new();
}

/// <summary>Reads the saved state. It refuses definitions from which no generated level could be made.</summary>
public sealed class RootStateController : LevelsRootStateController<RootState, LevelDef>
{
    public RootStateController(DefinitionsHolder defs, RootState? state)
        : base(defs, state, defs.Levels.Levels, () => PairsGenerator.Generate(defs, GeneratedSize(defs)))
    {
        PairsGenerator.CheckDefinitions(defs);
        // A first start begins at the initial score, not at 0.
        if (state == null)
            RawState.Iq = new IqState { CurrentIq = defs.Iq.Initial };
        Iq = RegisterStateController(new IqController(RawState.Iq));
    }

    public IqController Iq { get; }

    /// <summary>A generated level is as large as the last defined one.</summary>
    public static int GeneratedSize(DefinitionsHolder defs) => defs.Levels.Levels[^1].Pairs.Count;
}

/// <summary>Changes the saved state.</summary>
public sealed class CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
    : LevelsCommandExecutor(root, () => storage.Save(root.RawState))
{
    private readonly AddCorrectAnswerCommand _addCorrectAnswerCommand = new();
    private readonly AddIncorrectAnswerCommand _addIncorrectAnswerCommand = new();
    private readonly ChangeLevelCommand _changeLevelCommand = new();

    public void ExecuteAddCorrectAnswerCommand() => Run(_addCorrectAnswerCommand, new());

    public void ExecuteAddIncorrectAnswerCommand() => Run(_addIncorrectAnswerCommand, new());

    public override void ExecuteChangeLevelCommand() => Run(_changeLevelCommand, new());
}
