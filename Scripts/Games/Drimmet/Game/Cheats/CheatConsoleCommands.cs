/*
 * Forwards each command to logic resolved from the game's scope at the moment of the call, holding
 * no state itself.
 */
namespace Games.Drimmet.Game.Cheats;

/// <summary>The game's own console commands.</summary>
public static class CheatConsoleCommands
{
    [ConsoleCommand]
    public static void ChangeLevel() => DependencyScope.Game.Resolve<LevelChangingLogic>().ChangeLevel();

    [ConsoleCommand]
    public static void PrintSectorsInfo() =>
        DependencyScope.Game.Resolve<LevelCompletionCheckLogic>().PrintSectorsInfo();
}
