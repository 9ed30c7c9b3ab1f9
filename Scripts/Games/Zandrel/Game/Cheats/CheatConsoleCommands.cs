namespace Games.Zandrel.Game.Cheats;

/// <summary>The game's own console command.</summary>
public static class CheatConsoleCommands
{
    /// <summary>Sends every living enemy to its cover, as the first shot would; once a game.</summary>
    [ConsoleCommand]
    public static void AlertEnemies() => DependencyScope.Game.Resolve<EnemiesCenterLogic>().Alert();
}
