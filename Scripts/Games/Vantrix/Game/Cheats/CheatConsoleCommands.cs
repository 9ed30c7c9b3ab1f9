namespace Games.Vantrix.Game.Cheats;

/// <summary>
/// The game's own console commands. Those named after a saved-state command change the saved state only: the scene
/// stays as it was built.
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
    public static void ChangeLevelCommand() => Executor.ExecuteChangeLevelCommand();

    [ConsoleCommand]
    public static void ChangeStageCommand() => Executor.ExecuteChangeStageCommand();

    [ConsoleCommand]
    public static void CheatCurrencyChangeAmountCommand(int amount) =>
        Executor.ExecuteCheatCurrencyChangeAmountCommand(amount);

    [ConsoleCommand]
    public static void CompleteSelectAndPlaceTutorialCommand() =>
        Executor.ExecuteCompleteSelectAndPlaceTutorialCommand();
}
