namespace GameFrame.State;

/// <summary>Moves on one level, generating it once the defined ones are used up.</summary>
public sealed class ChangeLevelCommand() : BaseUserStateCommand<ChangeLevelCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    [Inject]
    private readonly VirtualLevelController _virtualLevelController = null!;

    public override void Execute(Args args)
    {
        _progressController.ChangeLevel();
        if (_progressController.InVirtualMode)
            _virtualLevelController.GenerateVirtualLevel();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Marks the tutorial as seen.</summary>
public sealed class CompleteTutorialCommand() : BaseUserStateCommand<CompleteTutorialCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly TutorialController _tutorialController = null!;

    public override void Execute(Args args) => _tutorialController.CompleteTutorial();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Jumps to a defined level; any other number is refused.</summary>
public sealed class SetLevelCommand() : BaseUserStateCommand<SetLevelCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) => _progressController.SetLevel(args.Level);

    public sealed record Args(int Level) : BaseUserStateCommandArgs;
}
