namespace Games.Faxel.UserState;

/// <summary>A right pair: the score rises, and the tutorial is over.</summary>
public sealed class AddCorrectAnswerCommand() : BaseUserStateCommand<AddCorrectAnswerCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly IqController _iqController = null!;

    [Inject]
    private readonly TutorialController _tutorialController = null!;

    public override void Execute(Args args)
    {
        _iqController.AddCorrectAnswer();
        _tutorialController.CompleteTutorial();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>A wrong pair: the score falls, and the tutorial is over.</summary>
public sealed class AddIncorrectAnswerCommand() : BaseUserStateCommand<AddIncorrectAnswerCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly IqController _iqController = null!;

    [Inject]
    private readonly TutorialController _tutorialController = null!;

    public override void Execute(Args args)
    {
        _iqController.AddIncorrectAnswer();
        _tutorialController.CompleteTutorial();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Moves on one level, which also ends the tutorial, and generates it past the defined ones.</summary>
public sealed class ChangeLevelCommand() : BaseUserStateCommand<ChangeLevelCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly TutorialController _tutorialController = null!;

    [Inject]
    private readonly ProgressController _progressController = null!;

    [Inject]
    private readonly VirtualLevelController _virtualLevelController = null!;

    public override void Execute(Args args)
    {
        _tutorialController.CompleteTutorial();
        _progressController.ChangeLevel();
        if (_progressController.InVirtualMode)
            _virtualLevelController.GenerateVirtualLevel();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}
