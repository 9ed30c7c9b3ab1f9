using Games.Mireloom.Game.EntryPoint;
using Games.Mireloom.Game.LogicScene.Tutorial;

namespace Games.Mireloom.Game.Cheats;

/// <summary>
/// The game's console commands. Each refuses, before it changes anything, what would spoil the save or leave the
/// screen blocked.
/// </summary>
public static class CheatConsoleCommands
{
    private static CommandExecutor Executor => DependencyScope.Game.Resolve<CommandExecutor>();
    private static RootStateController Root => DependencyScope.Game.Resolve<RootStateController>();
    private static DefinitionsHolder Defs => DependencyScope.Game.Resolve<DefinitionsHolder>();

    [ConsoleCommand]
    public static void SetLocation(int location)
    {
        if (location < 0)
            throw new CommandRefusedException("A location is 0 or more");
        var nextScene = LocationLoaded();
        if (!Root.Progress.PrologueCompleted)
            Executor.ExecuteCompletePrologueCommand();
        SkipTutorial();
        Executor.ExecuteSetLocationCommand(location);
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void ResetLocation()
    {
        var nextScene = LocationLoaded();
        RefuseInPrologue();
        Executor.ExecuteClearLocationProgressCommand();
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void UpgradeToTheMax()
    {
        LocationLoaded();
        RefuseInPrologue();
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
            if (!Root.Tutorials.IsTutorialCompleted(line))
                Executor.ExecuteSetTutorialCompletedCommand(line);
        tutorials.Cheat_SkipTutorial();
        var ui = DependencyScope.Application.Resolve<UiManager>();
        if (ui.GetTopView(UiLayers.Tutorial) is ScreenTutorial overlay)
            overlay.ReturnUi();
        if (ui.GetTopView(UiLayers.Screen) is ScreenMireloom screen)
            screen.UpgradeButton.GetUpgradeButtonTransformForTutorial().Button.Object.SetActive(true);
        // A prologue whose line is skipped is over, and the first location follows.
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
        RefuseInPrologue();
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
    public static void AddCurrencyCommand(string currency, int amount)
    {
        if (!Defs.Currencies.Currencies.ContainsKey(currency) || amount < 0)
            throw new CommandRefusedException("Give a known currency and an amount of 0 or more");
        Executor.ExecuteAddCurrencyCommand(currency, amount);
    }

    [ConsoleCommand]
    public static void ChangeLocationCommand(SortedDictionary<string, int> wasteBlocks)
    {
        RefuseInPrologue();
        if (
            wasteBlocks.Any(pair =>
                pair.Value < 0 || Defs.Facilities.TrashFacility.ExchangeRates.All(rate => rate.WasteBlockId != pair.Key)
            )
        )
            throw new CommandRefusedException("Every waste block needs an exchange rate and a count of 0 or more");
        // The scene in view would go on saving into the next location's record, so that location is loaded.
        var nextScene = LocationLoaded();
        Executor.ExecuteChangeLocationCommand(wasteBlocks);
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void ClearLocationProgressCommand()
    {
        RefuseInPrologue();
        Executor.ExecuteClearLocationProgressCommand();
    }

    [ConsoleCommand]
    public static void CompletePrologueCommand() => Executor.ExecuteCompletePrologueCommand();

    [ConsoleCommand]
    public static void DepositWasteBlockToAssistantMoverFacilityCommand(string zoneId, string blockId)
    {
        RefuseInPrologue();
        if (!Root.Progress.LocationController.Facilities.AssistantMoverFacilities.ContainsKey(zoneId))
            throw new CommandRefusedException($"There is no helper in zone {zoneId}");
        RefuseUnknownBlock(blockId);
        Executor.ExecuteDepositWasteBlockToAssistantMoverFacilityCommand(zoneId, blockId);
    }

    [ConsoleCommand]
    public static void DepositWasteBlockToTrashFacilityCommand(string blockId)
    {
        RefuseInPrologue();
        RefuseUnknownBlock(blockId);
        Executor.ExecuteDepositWasteBlockToTrashFacilityCommand(blockId);
    }

    [ConsoleCommand]
    public static void NotifyItemDestroyedInPuddleCommand(Guid guid) =>
        Executor.ExecuteNotifyItemDestroyedInPuddleCommand(guid);

    [ConsoleCommand]
    public static void RegisterNewAssistantMoverFacilityCommand(string zoneId)
    {
        RefuseInPrologue();
        if (Root.Progress.LocationController.Facilities.AssistantMoverFacilities.ContainsKey(zoneId))
            throw new CommandRefusedException($"Zone {zoneId} has its helper");
        Executor.ExecuteRegisterNewAssistantMoverFacilityCommand(zoneId);
    }

    [ConsoleCommand]
    public static void RemoveLocationNewFlagCommand()
    {
        RefuseInPrologue();
        Executor.ExecuteRemoveLocationNewFlagCommand();
    }

    [ConsoleCommand]
    public static void SetLocationCommand(int location)
    {
        if (location < 0)
            throw new CommandRefusedException("A location is 0 or more");
        // As with ChangeLocationCommand, the chosen location is loaded.
        var nextScene = LocationLoaded();
        Executor.ExecuteSetLocationCommand(location);
        nextScene.LoadNextScene();
    }

    [ConsoleCommand]
    public static void SetMusicEnabledCommand(bool enabled) => Executor.ExecuteSetMusicEnabledCommand(enabled);

    [ConsoleCommand]
    public static void SetSoundEnabledCommand(bool enabled) => Executor.ExecuteSetSoundEnabledCommand(enabled);

    [ConsoleCommand]
    public static void SetTutorialCompletedCommand(string tutorialLineId)
    {
        if (!Defs.Tutorial.Lines.TutorialLines.ContainsKey(tutorialLineId))
            throw new CommandRefusedException($"There is no tutorial line {tutorialLineId}");
        Executor.ExecuteSetTutorialCompletedCommand(tutorialLineId);
    }

    [ConsoleCommand]
    public static void SetVibrationEnabledCommand(bool enabled) => Executor.ExecuteSetVibrationEnabledCommand(enabled);

    [ConsoleCommand]
    public static void TakeCashFromAssistantMoverFacilityCommand(string zoneId)
    {
        RefuseInPrologue();
        var facilities = Root.Progress.LocationController.Facilities.AssistantMoverFacilities;
        if (!facilities.TryGetValue(zoneId, out var facility) || !facility.CanTakeCash)
            throw new CommandRefusedException("That helper holds no cash");
        Executor.ExecuteTakeCashFromAssistantMoverFacilityCommand(zoneId);
    }

    [ConsoleCommand]
    public static void TakeCashFromTrashFacilityCommand()
    {
        RefuseInPrologue();
        if (!Root.Progress.LocationController.Facilities.TrashFacility.CanTakeCash)
            throw new CommandRefusedException("The depot holds no cash");
        Executor.ExecuteTakeCashFromTrashFacilityCommand();
    }

    [ConsoleCommand]
    public static void UpgradeCapacityCommand() =>
        Upgrade(
            upgrades => upgrades.CanUpgradeCapacity ? upgrades.CapacityUpgradeCost : null,
            Executor.ExecuteUpgradeCapacityCommand
        );

    [ConsoleCommand]
    public static void UpgradeRangeCommand() =>
        Upgrade(
            upgrades => upgrades.CanUpgradeRange ? upgrades.RangeUpgradeCost : null,
            Executor.ExecuteUpgradeRangeCommand
        );

    [ConsoleCommand]
    public static void UpgradeSpeedCommand() =>
        Upgrade(
            upgrades => upgrades.CanUpgradeSpeed ? upgrades.SpeedUpgradeCost : null,
            Executor.ExecuteUpgradeSpeedCommand
        );

    [ConsoleCommand]
    public static void UpgradeHooverLevelCommand()
    {
        RefuseInPrologue();
        if (!Root.Upgrades.CanUpgradeHooverLevel)
            throw new CommandRefusedException("Cannot upgrade hoover level is too low.");
        Executor.ExecuteUpgradeHooverLevelCommand();
    }

    [ConsoleCommand]
    public static void UpgradeHooverLevelForCreativeCommand()
    {
        RefuseInPrologue();
        if (!Root.Upgrades.CanUpgradeHooverLevelForCreative)
            throw new CommandRefusedException("Cannot upgrade hoover level for creative.");
        Executor.ExecuteUpgradeHooverLevelForCreativeCommand();
    }

    [ConsoleCommand]
    public static void UpgradeToTheMaxCommand()
    {
        RefuseInPrologue();
        Executor.ExecuteUpgradeToTheMaxCommand();
    }

    private static void Upgrade(Func<UpgradesController, int?> cost, Action upgrade)
    {
        RefuseInPrologue();
        if (cost(Root.Upgrades) is not { } price)
            throw new CommandRefusedException("That is at its top");
        if (!Root.Inventory.HasAmount("Cash", price))
            throw new CommandRefusedException("Not enough money for upgrade");
        upgrade();
    }

    private static void RefuseInPrologue()
    {
        if (!Root.Progress.PrologueCompleted)
            throw new CommandRefusedException("Not in the prologue");
    }

    private static void RefuseUnknownBlock(string blockId)
    {
        if (Defs.Facilities.TrashFacility.ExchangeRates.All(rate => rate.WasteBlockId != blockId))
            throw new CommandRefusedException($"There is no exchange rate for {blockId}");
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
