namespace Games.Vantrix.Game.Cheats;

/// <summary>
/// The game's own console commands. Those that move the saved progress build the scene anew for it, since a box may
/// not be played from another level's definition.
/// </summary>
public static class CheatConsoleCommands
{
    private static LevelChangingLogic Levels => DependencyScope.Game.Resolve<LevelChangingLogic>();
    private static CommandExecutor Executor => DependencyScope.Game.Resolve<CommandExecutor>();

    [ConsoleCommand]
    public static void ChangeLevel()
    {
        if (Levels.CanChangeLevel())
            Levels.ChangeLevel();
        else
            EngineLog.Warning("Can't change level");
    }

    [ConsoleCommand]
    public static void ChangeStage() => Levels.ChangeStage();

    [ConsoleCommand]
    public static void ChangeLevelCommand()
    {
        RefuseDuringARoad();
        Executor.ExecuteChangeLevelCommand();
        Levels.Rebuild();
    }

    [ConsoleCommand]
    public static void ChangeStageCommand()
    {
        RefuseDuringARoad();
        Executor.ExecuteChangeStageCommand();
        Levels.Rebuild();
    }

    [ConsoleCommand]
    public static void CheatCurrencyChangeAmountCommand(int amount) =>
        Executor.ExecuteCheatCurrencyChangeAmountCommand(amount);

    [ConsoleCommand]
    public static void CompleteSelectAndPlaceTutorialCommand() =>
        Executor.ExecuteCompleteSelectAndPlaceTutorialCommand();

    private static void RefuseDuringARoad()
    {
        if (Levels.IsChanging)
            throw new CommandRefusedException("The box is on its way out; try again once the next one stands");
    }
}
