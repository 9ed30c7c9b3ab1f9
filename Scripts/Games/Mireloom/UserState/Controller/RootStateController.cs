namespace Games.Mireloom.UserState.Controller;

/// <summary>Reads the saved state. A file that has recorded no tutorial line yet starts the game anew.</summary>
public sealed class RootStateController : GameRootStateController<RootState>
{
    public const string FirstUpgradeLine = "FirstUpgrade";

    public RootStateController(DefinitionsHolder defs, RootState? state)
        : base(defs, state is { Tutorials.TutorialStates.Count: > 0 } ? state : null)
    {
        Progress = RegisterStateController(new ProgressController(RawState.Progress));
        Tutorials = RegisterStateController(new TutorialsController(RawState.Tutorials));
        Upgrades = RegisterStateController(new UpgradesController(RawState.Upgrades));
        Inventory = RegisterStateController(new InventoryController(RawState.Inventory));
        Settings = RegisterStateController(new SettingsController(RawState.Settings));

        // The first upgrade is taught on a clean first location, however far the last visit got.
        if (
            !Tutorials.IsTutorialCompleted(FirstUpgradeLine)
            && Progress is { LocationIndex: 0, PrologueCompleted: true }
        )
            Progress.LocationController.ClearLocationProgress();
    }

    public ProgressController Progress { get; }
    public TutorialsController Tutorials { get; }
    public UpgradesController Upgrades { get; }
    public InventoryController Inventory { get; }
    public SettingsController Settings { get; }
}
