namespace GameFrame.State;

/// <summary>The only writer of a game's saved state: it runs a command, then hands the whole state to the storage.</summary>
public abstract class BaseCommandExecutor(BaseGameStateController root, Action save)
{
    private readonly ConfirmPrivacyPolicyCommand _confirmPrivacyPolicyCommand = new();

    internal BaseGameStateController Root => root;

    public void ExecuteConfirmPrivacyPolicyCommand() => Run(_confirmPrivacyPolicyCommand, new());

    public void Save() => save();

    protected void Run<TArgs>(BaseUserStateCommand<TArgs> command, TArgs args)
        where TArgs : BaseUserStateCommandArgs
    {
        command.Execute(args);
        Save();
    }
}

/// <summary>The executor of a game of levels.</summary>
public abstract class LevelsCommandExecutor(BaseGameStateController root, Action save) : BaseCommandExecutor(root, save)
{
    private readonly ChangeLevelCommand _changeLevelCommand = new();
    private readonly CompleteTutorialCommand _completeTutorialCommand = new();

    /// <summary>A game whose level change does more overrides this with a command of its own.</summary>
    public virtual void ExecuteChangeLevelCommand() => Run(_changeLevelCommand, new());

    public void ExecuteCompleteTutorialCommand() => Run(_completeTutorialCommand, new());
}

/// <summary>The executor of a game of levels whose level can also be chosen from the console.</summary>
public abstract class SettableLevelsCommandExecutor(BaseGameStateController root, Action save)
    : LevelsCommandExecutor(root, save)
{
    private readonly SetLevelCommand _setLevelCommand = new();

    public void ExecuteSetLevelCommand(int level) => Run(_setLevelCommand, new(level));
}
