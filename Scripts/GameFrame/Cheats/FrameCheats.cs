namespace GameFrame.Cheats;

/// <summary>The console command of every game.</summary>
public static class PrivacyCheats
{
    [ConsoleCommand]
    public static void ConfirmPrivacyPolicyCommand() =>
        DependencyScope.Game.Resolve<BaseCommandExecutor>().ExecuteConfirmPrivacyPolicyCommand();
}

/// <summary>The console commands of a game of levels. They move the saved progress; the running level stays as it is.</summary>
public static class LevelCheats
{
    [ConsoleCommand]
    public static void ChangeLevelCommand() =>
        DependencyScope.Game.Resolve<LevelsCommandExecutor>().ExecuteChangeLevelCommand();

    [ConsoleCommand]
    public static void CompleteTutorialCommand() =>
        DependencyScope.Game.Resolve<LevelsCommandExecutor>().ExecuteCompleteTutorialCommand();
}

/// <summary>The console command of a game whose level can be chosen.</summary>
public static class SetLevelCheats
{
    [ConsoleCommand]
    public static void SetLevelCommand(int level) =>
        DependencyScope.Game.Resolve<SettableLevelsCommandExecutor>().ExecuteSetLevelCommand(level);
}

/// <summary>The console command that tries a game's analytics.</summary>
public static class AnalyticsCheats
{
    [ConsoleCommand]
    public static void SendTestAnalytics() => DependencyScope.Game.Resolve<BaseAnalyticsEventManager>().SendTest();
}
