using Games.Mireloom.Game.EntryPoint;
using Games.Mireloom.Game.LogicScene.Tutorial;

namespace Games.Mireloom.Game.Cheats;

/// <summary>The game's console commands: the state commands one by one, and a few that combine them or open views.</summary>
public static class CheatConsoleCommands
{
    private static CommandExecutor Executor => DependencyScope.Game.Resolve<CommandExecutor>();
    private static RootStateController Root => DependencyScope.Game.Resolve<RootStateController>();
    private static DefinitionsHolder Defs => DependencyScope.Game.Resolve<DefinitionsHolder>();

    [ConsoleCommand]
    public static void SetLocation(int location)
    {
        var nextScene = LocationLoaded();
        Executor.ExecuteCompletePrologueCommand();
        SkipTutorial();
        Executor.ExecuteSetLocationCommand(location);
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void ResetLocation()
    {
        var nextScene = LocationLoaded();
        Run(Executor.ExecuteClearLocationProgressCommand);
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void UpgradeToTheMax()
    {
        LocationLoaded();
        // The prologue's vacuum has no upgrade table to climb.
        if (!Root.Progress.PrologueCompleted)
            throw new CommandRefusedException("Not in the prologue");
        SkipTutorial();
        var locks = DependencyScope.Scene.Resolve<ZoneLockFacilitiesLogic>();
        locks.Cheat_UpgradeToTheMax1();
        Executor.ExecuteUpgradeToTheMaxCommand();
        locks.Cheat_UpgradeToTheMax2();
        DependencyScope.Application.Resolve<UiManager>().CloseAllInLayer(UiLayers.Dialog, notifyHistoryListeners: true);
    }

    [ConsoleCommand]
    public static void SkipTutorial()
    {
        var tutorials = LocationLoaded<TutorialsLogic>();
        foreach (var line in Defs.Tutorial.Lines.TutorialLines.Keys)
            Executor.ExecuteSetTutorialCompletedCommand(line);
        tutorials.Cheat_SkipTutorial();
        // A step cut off midway leaves what it lifted over the fade, which holds the pointer, or the upgrade button
        // it hid; nothing would bring them back in this scene.
        var ui = DependencyScope.Application.Resolve<UiManager>();
        if (ui.GetTopView(UiLayers.Tutorial) is ScreenTutorial overlay)
            overlay.ReturnUi();
        if (ui.GetTopView(UiLayers.Screen) is ScreenMireloom screen)
            screen.UpgradeButton.GetUpgradeButtonTransformForTutorial().Button.Object.SetActive(true);
        // The prologue's line is what ends it: once that line counts as done, only this can.
        if (!Root.Progress.PrologueCompleted)
        {
            ui.CloseAllInLayer(UiLayers.Dialog, notifyHistoryListeners: true);
            Executor.ExecuteCompletePrologueCommand();
            DependencyScope.Game.Resolve<NextSceneLoadLogic>().LoadNextScene();
        }
    }

    [ConsoleCommand]
    public static void ShowCompletion()
    {
        // The prologue has no next location for the banner's button to move on to.
        if (!Root.Progress.PrologueCompleted)
            throw new CommandRefusedException("Not in the prologue");
        var ui = DependencyScope.Application.Resolve<UiManager>();
        if (ui.GetTopView(UiLayers.Screen) is not ScreenMireloom screen)
            throw new CommandRefusedException("No location is on screen");
        screen.LevelProgress.Cheat_ShowCompletion();
    }

    [ConsoleCommand]
    public static void ChangeDialogUpgradeForCreative()
    {
        LocationLoaded<CreativeLogic>().ChangeDialogUpgradeForCreative();
        SkipTutorial();
    }

    [ConsoleCommand]
    public static void ShowHooverLevelUp(int hooverLevel)
    {
        LocationLoaded();
        if (hooverLevel < 0 || hooverLevel >= Defs.Hoovers.Hoovers.Count)
            throw new CommandRefusedException($"There is no vacuum {hooverLevel}");
        DependencyScope
            .Application.Resolve<UiManager>()
            .CreateDialogHooverLevelUp(Options.PopupNotCloseable, hooverLevel);
    }

    [ConsoleCommand]
    public static void AddCurrencyCommand(string currency, int amount) =>
        Run(() => Executor.ExecuteAddCurrencyCommand(currency, amount));

    [ConsoleCommand]
    public static void ChangeLocationCommand(SortedDictionary<string, int> wasteBlocks)
    {
        // The scene in view would go on saving into the next location's record, so that location is loaded.
        var nextScene = LocationLoaded();
        Run(() => Executor.ExecuteChangeLocationCommand(wasteBlocks));
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void ClearLocationProgressCommand() => Run(Executor.ExecuteClearLocationProgressCommand);

    [ConsoleCommand]
    public static void CompletePrologueCommand() => Run(Executor.ExecuteCompletePrologueCommand);

    [ConsoleCommand]
    public static void DepositWasteBlockToAssistantMoverFacilityCommand(string zoneId, string blockId) =>
        Run(() => Executor.ExecuteDepositWasteBlockToAssistantMoverFacilityCommand(zoneId, blockId));

    [ConsoleCommand]
    public static void DepositWasteBlockToTrashFacilityCommand(string blockId) =>
        Run(() => Executor.ExecuteDepositWasteBlockToTrashFacilityCommand(blockId));

    [ConsoleCommand]
    public static void NotifyItemDestroyedInPuddleCommand(Guid guid) =>
        Run(() => Executor.ExecuteNotifyItemDestroyedInPuddleCommand(guid));

    [ConsoleCommand]
    public static void RegisterNewAssistantMoverFacilityCommand(string zoneId) =>
        Run(() => Executor.ExecuteRegisterNewAssistantMoverFacilityCommand(zoneId));

    [ConsoleCommand]
    public static void RemoveLocationNewFlagCommand() => Run(Executor.ExecuteRemoveLocationNewFlagCommand);

    [ConsoleCommand]
    public static void SetLocationCommand(int location)
    {
        // As with ChangeLocationCommand, the chosen location is loaded.
        var nextScene = LocationLoaded();
        Run(() => Executor.ExecuteSetLocationCommand(location));
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void SetMusicEnabledCommand(bool enabled) =>
        Run(() => Executor.ExecuteSetMusicEnabledCommand(enabled));

    [ConsoleCommand]
    public static void SetSoundEnabledCommand(bool enabled) =>
        Run(() => Executor.ExecuteSetSoundEnabledCommand(enabled));

    [ConsoleCommand]
    public static void SetTutorialCompletedCommand(string tutorialLineId) =>
        Run(() => Executor.ExecuteSetTutorialCompletedCommand(tutorialLineId));

    [ConsoleCommand]
    public static void SetVibrationEnabledCommand(bool enabled) =>
        Run(() => Executor.ExecuteSetVibrationEnabledCommand(enabled));

    [ConsoleCommand]
    public static void TakeCashFromAssistantMoverFacilityCommand(string zoneId) =>
        Run(() => Executor.ExecuteTakeCashFromAssistantMoverFacilityCommand(zoneId));

    [ConsoleCommand]
    public static void TakeCashFromTrashFacilityCommand() => Run(Executor.ExecuteTakeCashFromTrashFacilityCommand);

    [ConsoleCommand]
    public static void UpgradeCapacityCommand() => Run(Executor.ExecuteUpgradeCapacityCommand);

    [ConsoleCommand]
    public static void UpgradeHooverLevelCommand() => Run(Executor.ExecuteUpgradeHooverLevelCommand);

    [ConsoleCommand]
    public static void UpgradeHooverLevelForCreativeCommand() =>
        Run(Executor.ExecuteUpgradeHooverLevelForCreativeCommand);

    [ConsoleCommand]
    public static void UpgradeRangeCommand() => Run(Executor.ExecuteUpgradeRangeCommand);

    [ConsoleCommand]
    public static void UpgradeSpeedCommand() => Run(Executor.ExecuteUpgradeSpeedCommand);

    [ConsoleCommand]
    public static void UpgradeToTheMaxCommand() => Run(Executor.ExecuteUpgradeToTheMaxCommand);

    /// <summary>
    /// Runs a state command; the ways it fails by its own rules (a test it does not pass, a state the prologue does
    /// not have, an unknown block, zone or currency) come back as the console's refusal, in the command's own words.
    /// </summary>
    private static void Run(Action command)
    {
        try
        {
            command();
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or ArgumentException or KeyNotFoundException)
        {
            throw new CommandRefusedException(failure.Message);
        }
    }

    private static NextSceneLoadLogic LocationLoaded() => LocationLoaded<NextSceneLoadLogic>();

    /// <summary>What a command needs of the running location; refused while none has finished loading.</summary>
    private static T LocationLoaded<T>()
        where T : class =>
        DependencyScope.Scene.TryResolve<TutorialsLogic>() is { } tutorials
        && DependencyScope.Scene.TryResolve<T>() is { } wanted
        && Stage.Find<ScreenSystemLoading>() == null
            ? wanted
            : throw new CommandRefusedException("Wait until the location has loaded");
}
