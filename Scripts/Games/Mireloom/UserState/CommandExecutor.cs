/*
 * Gives the game one method for each change to the saved state. A method packs its parameters into
 * an argument record and passes it, with a command built once and reused, to the inherited Run.
 * The base class also receives the root state controller and a callback that saves the raw state.
 * Commands get their controllers by injection, as the facility commands show, so injection must be
 * done before the first Execute. Since command objects are shared between calls, data for a single
 * call belongs in the arguments and not in command fields.
 */
using Games.Mireloom.UserState.Commands;
using Games.Mireloom.UserState.Commands.Progress;
using Games.Mireloom.UserState.Commands.Progress.Facilities;
using Games.Mireloom.UserState.Commands.Settings;
using Games.Mireloom.UserState.Commands.Tutorials;

namespace Games.Mireloom.UserState;

/// <summary>The only writer of the saved state: it runs a command, then hands the whole state to the storage.</summary>
public sealed class CommandExecutor(
    RootStateController rootStateController,
    IUserStateStorage<RootState> userStateStorage
) : BaseCommandExecutor(rootStateController, () => userStateStorage.Save(rootStateController.RawState))
{
    /// <summary>
    /// Field initialisers run before the base constructor, so all the commands already exist when
    /// that constructor starts. A new command needs a field here and a method below.
    /// </summary>
    private readonly AddCurrencyCommand _addCurrencyCommand = new();
    private readonly ChangeLocationCommand _changeLocationCommand = new();
    private readonly ClearLocationProgressCommand _clearLocationProgressCommand = new();
    private readonly CompletePrologueCommand _completePrologueCommand = new();
    private readonly DepositWasteBlockToAssistantMoverFacilityCommand _depositWasteBlockToAssistantMoverFacilityCommand =
        new();
    private readonly DepositWasteBlockToTrashFacilityCommand _depositWasteBlockToTrashFacilityCommand = new();
    private readonly NotifyItemDestroyedInPuddleCommand _notifyItemDestroyedInPuddleCommand = new();
    private readonly RegisterNewAssistantMoverFacilityCommand _registerNewAssistantMoverFacilityCommand = new();
    private readonly RemoveLocationNewFlagCommand _removeLocationNewFlagCommand = new();
    private readonly SetLocationCommand _setLocationCommand = new();
    private readonly SetMusicEnabledCommand _setMusicEnabledCommand = new();
    private readonly SetSoundEnabledCommand _setSoundEnabledCommand = new();
    private readonly SetTutorialCompletedCommand _setTutorialCompletedCommand = new();
    private readonly SetVibrationEnabledCommand _setVibrationEnabledCommand = new();
    private readonly TakeCashFromAssistantMoverFacilityCommand _takeCashFromAssistantMoverFacilityCommand = new();
    private readonly TakeCashFromTrashFacilityCommand _takeCashFromTrashFacilityCommand = new();
    private readonly UpgradeCapacityCommand _upgradeCapacityCommand = new();
    private readonly UpgradeHooverLevelCommand _upgradeHooverLevelCommand = new();
    private readonly UpgradeHooverLevelForCreativeCommand _upgradeHooverLevelForCreativeCommand = new();
    private readonly UpgradeRangeCommand _upgradeRangeCommand = new();
    private readonly UpgradeSpeedCommand _upgradeSpeedCommand = new();
    private readonly UpgradeToTheMaxCommand _upgradeToTheMaxCommand = new();

    /// <summary>
    /// The same object whose RawState the callback saves. Use it for reading: a change made through
    /// it directly doesn't pass through Run, and so doesn't set off the save by itself.
    /// </summary>
    public RootStateController RootStateController => rootStateController;

    /// <summary>
    /// Currency is a key such as "Cash" from Constants.Currencies. Key and amount go to the command
    /// as given.
    /// </summary>
    public void ExecuteAddCurrencyCommand(string currency, int amount) =>
        Run(_addCurrencyCommand, new(currency, amount));

    /// <summary>
    /// The dictionary is handed on without a copy being made here, so leave it alone while the
    /// command runs.
    /// </summary>
    public void ExecuteChangeLocationCommand(SortedDictionary<string, int> wasteBlocks) =>
        Run(_changeLocationCommand, new(wasteBlocks));

    /// <summary>
    /// With no parameters, new() still builds a fresh argument record, whose type the compiler
    /// takes from the command.
    /// </summary>
    public void ExecuteClearLocationProgressCommand() => Run(_clearLocationProgressCommand, new());

    public void ExecuteCompletePrologueCommand() => Run(_completePrologueCommand, new());

    /// <summary>
    /// The command finds the post by zoneId, so the zone must have been registered with
    /// ExecuteRegisterNewAssistantMoverFacilityCommand first.
    /// </summary>
    public void ExecuteDepositWasteBlockToAssistantMoverFacilityCommand(string zoneId, string blockId) =>
        Run(_depositWasteBlockToAssistantMoverFacilityCommand, new(zoneId, blockId));

    /// <summary>
    /// Deposits exactly one block per call, since the command passes a fixed count of 1; three
    /// blocks take three calls.
    /// </summary>
    public void ExecuteDepositWasteBlockToTrashFacilityCommand(string blockId) =>
        Run(_depositWasteBlockToTrashFacilityCommand, new(blockId));

    public void ExecuteNotifyItemDestroyedInPuddleCommand(Guid guid) =>
        Run(_notifyItemDestroyedInPuddleCommand, new(guid));

    public void ExecuteRegisterNewAssistantMoverFacilityCommand(string zoneId) =>
        Run(_registerNewAssistantMoverFacilityCommand, new(zoneId));

    public void ExecuteRemoveLocationNewFlagCommand() => Run(_removeLocationNewFlagCommand, new());

    public void ExecuteSetLocationCommand(int location) => Run(_setLocationCommand, new(location));

    /// <summary>
    /// Takes the wanted value and isn't a toggle, so the caller has to work out the opposite of the
    /// present setting itself.
    /// </summary>
    public void ExecuteSetMusicEnabledCommand(bool enabled) => Run(_setMusicEnabledCommand, new(enabled));

    public void ExecuteSetSoundEnabledCommand(bool enabled) => Run(_setSoundEnabledCommand, new(enabled));

    public void ExecuteSetTutorialCompletedCommand(string tutorialLineId) =>
        Run(_setTutorialCompletedCommand, new(tutorialLineId));

    public void ExecuteSetVibrationEnabledCommand(bool enabled) => Run(_setVibrationEnabledCommand, new(enabled));

    /// <summary>
    /// Takes one cash block per call. The command throws an InvalidOperationException when the
    /// facility's CanTakeCash is false, so check that first. The amount comes from the facility's
    /// TakeCash, not from the caller.
    /// </summary>
    public void ExecuteTakeCashFromAssistantMoverFacilityCommand(string zoneId) =>
        Run(_takeCashFromAssistantMoverFacilityCommand, new(zoneId));

    /// <summary>
    /// Shares the check and the transfer with the assistant's variant through TakeCashCommand, but
    /// needs no zone, because a location has a single trash facility.
    /// </summary>
    public void ExecuteTakeCashFromTrashFacilityCommand() => Run(_takeCashFromTrashFacilityCommand, new());

    public void ExecuteUpgradeCapacityCommand() => Run(_upgradeCapacityCommand, new());

    public void ExecuteUpgradeHooverLevelCommand() => Run(_upgradeHooverLevelCommand, new());

    public void ExecuteUpgradeHooverLevelForCreativeCommand() => Run(_upgradeHooverLevelForCreativeCommand, new());

    public void ExecuteUpgradeRangeCommand() => Run(_upgradeRangeCommand, new());

    public void ExecuteUpgradeSpeedCommand() => Run(_upgradeSpeedCommand, new());

    public void ExecuteUpgradeToTheMaxCommand() => Run(_upgradeToTheMaxCommand, new());
}
