namespace Games.Faxel.Game.Cheats;

/// <summary>The game's own console commands. They change the score; the board stays as it is.</summary>
public static class CheatConsoleCommands
{
    [ConsoleCommand]
    public static void AddCorrectAnswerCommand() =>
        DependencyScope.Game.Resolve<CommandExecutor>().ExecuteAddCorrectAnswerCommand();

    [ConsoleCommand]
    public static void AddIncorrectAnswerCommand() =>
        DependencyScope.Game.Resolve<CommandExecutor>().ExecuteAddIncorrectAnswerCommand();
}
