namespace Games.Vantrix.UserState;

/// <summary>Leaves a box that is not the stage's last: pays its reward and moves to the next box.</summary>
public sealed class ChangeLevelCommand() : BaseUserStateCommand<ChangeLevelCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly CurrencyController _currencyController = null!;

    [Inject]
    private readonly ProgressController _progressController = null!;

    /// <exception cref="CommandRefusedException">On a stage's last box; nothing has changed.</exception>
    public override void Execute(Args args)
    {
        if (!_progressController.CanChangeLevel())
            throw new CommandRefusedException("Can't change level");
        _currencyController.ChangeAmount(_progressController.GetCurrentLevel().Reward);
        _progressController.ChangeLevel();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Leaves a stage: pays its box's reward and moves to the next stage, generating it past the authored ones.</summary>
public sealed class ChangeStageCommand() : BaseUserStateCommand<ChangeStageCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly CurrencyController _currencyController = null!;

    [Inject]
    private readonly ProgressController _progressController = null!;

    [Inject]
    private readonly VirtualStageController _virtualStageController = null!;

    public override void Execute(Args args)
    {
        _currencyController.ChangeAmount(_progressController.GetCurrentLevel().Reward);
        _progressController.ChangeStage();
        if (_progressController.InVirtualMode)
            _virtualStageController.GenerateVirtualStage();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Adds coins, or takes them away, from the console.</summary>
public sealed class CheatCurrencyChangeAmountCommand()
    : BaseUserStateCommand<CheatCurrencyChangeAmountCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly CurrencyController _currencyController = null!;

    public override void Execute(Args args) => _currencyController.ChangeAmount(args.Amount);

    public sealed record Args(int Amount) : BaseUserStateCommandArgs;
}

/// <summary>Marks the tutorial as seen.</summary>
public sealed class CompleteSelectAndPlaceTutorialCommand()
    : BaseUserStateCommand<CompleteSelectAndPlaceTutorialCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly TutorialController _tutorialController = null!;

    public override void Execute(Args args) => _tutorialController.CompleteSelectAndPlaceTutorial();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>The only writer of the saved state: each command is followed by a save of the whole of it.</summary>
public sealed class CommandExecutor : BaseCommandExecutor
{
    private readonly ChangeLevelCommand _changeLevelCommand;
    private readonly ChangeStageCommand _changeStageCommand;
    private readonly CheatCurrencyChangeAmountCommand _cheatCurrencyChangeAmountCommand;
    private readonly CompleteSelectAndPlaceTutorialCommand _completeSelectAndPlaceTutorialCommand;

    public CommandExecutor(RootStateController root, IUserStateStorage<RootState> storage)
        : base(root, () => storage.Save(root.RawState)) =>
        (
            _changeLevelCommand,
            _changeStageCommand,
            _cheatCurrencyChangeAmountCommand,
            _completeSelectAndPlaceTutorialCommand
        ) = (new(), new(), new(), new());

    public void ExecuteChangeLevelCommand() => Run(_changeLevelCommand, new());

    public void ExecuteChangeStageCommand() => Run(_changeStageCommand, new());

    public void ExecuteCheatCurrencyChangeAmountCommand(int amount) =>
        Run(_cheatCurrencyChangeAmountCommand, new(amount));

    public void ExecuteCompleteSelectAndPlaceTutorialCommand() => Run(_completeSelectAndPlaceTutorialCommand, new());
}
