/*
 * Hands the given level number to LevelChangingLogic, which refuses one outside its range.
 */
namespace Games.Selvane.Game.Cheats;

/// <summary>The game's own console command.</summary>
public static class CheatConsoleCommands
{
    [ConsoleCommand]
    public static void ChangeLevel(int level) =>
        DependencyScope.Game.Resolve<LevelChangingLogic>().CheatChangeLevel(level);
}
