/*
 * Console commands that resolve the match's logic from the game's scope at each call and leave the
 * work to it.
 */
namespace Games.Quillow.Game.Cheats;

/// <summary>The game's own console commands.</summary>
public static class CheatConsoleCommands
{
    [ConsoleCommand]
    public static void SkipTimeToTheEnd() => DependencyScope.Game.Resolve<TimerLogic>().Cheat_SkipTimeToTheEnd();

    [ConsoleCommand]
    public static void SetAiStealOnlyFromPlayer(int aiCount) =>
        DependencyScope.Game.Resolve<HolesLogic>().Cheat_SetAiStealOnlyFromPlayer(aiCount);
}
