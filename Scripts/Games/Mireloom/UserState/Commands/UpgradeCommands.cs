/*
 * Spends and earns currency and raises the hoover's levels, with cheat commands beside the ones of
 * normal play. The three characteristic purchases share one Execute in an abstract base and supply
 * only the test, the price, the refusal text and the raise. Hoover level commands test first too,
 * but take no payment. A refused command throws InvalidOperationException before it has changed
 * any state. The level arithmetic itself is in UpgradesController and the balance in
 * InventoryController.
 */
namespace Games.Mireloom.UserState.Commands;

/// <summary>Adds currency, for the console.</summary>
public sealed class AddCurrencyCommand() : BaseUserStateCommand<AddCurrencyCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly InventoryController _inventoryController = null!;

    /// <summary>
    /// An amount of zero does nothing: EarnAmount returns before it creates an entry or raises its
    /// event.
    /// </summary>
    public override void Execute(Args args) => _inventoryController.EarnAmount(args.Currency, args.Amount);

    public sealed record Args(string Currency, int Amount) : BaseUserStateCommandArgs;
}

/// <summary>Buys one characteristic level; it tests, then spends, then raises.</summary>
public abstract class UpgradeCharacteristicCommand()
    : BaseUserStateCommand<UpgradeCharacteristicCommand.Args>(isCheat: false)
{
    [Inject]
    protected readonly UpgradesController UpgradesController = null!;

    [Inject]
    private readonly InventoryController _inventoryController = null!;

    /// <summary>
    /// True while the current hoover has a further entry for this characteristic. Money plays no
    /// part in it; SpendAmount checks that.
    /// </summary>
    protected abstract bool CanUpgrade { get; }
    /// <summary>
    /// Read only after CanUpgrade has passed, because the price is looked up one entry above the
    /// current level and that entry does not exist at the top.
    /// </summary>
    protected abstract int Cost { get; }
    protected abstract string Refusal { get; }

    public override void Execute(Args args)
    {
        // At the top level this stops the command before Cost is evaluated, which would otherwise
        // index past the end of the upgrade table.
        if (!CanUpgrade)
            throw new InvalidOperationException(Refusal);
        // Payment comes before the raise because SpendAmount throws when the cash is short, and
        // the level then stays as it was. The price must also be read before Raise, as it depends
        // on the current level: going from level 2 to 3 costs what entry 3 says.
        _inventoryController.SpendAmount("Cash", Cost);
        Raise();
    }

    /// <summary>
    /// Called once per command, after the payment, and expected to add exactly one level, since
    /// only one was paid for.
    /// </summary>
    protected abstract void Raise();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Buys the next speed level.</summary>
public sealed class UpgradeSpeedCommand : UpgradeCharacteristicCommand
{
    protected override bool CanUpgrade => UpgradesController.CanUpgradeSpeed;
    protected override int Cost => UpgradesController.SpeedUpgradeCost;
    protected override string Refusal => "Cannot upgrade speed, character level is too low.";

    protected override void Raise() => UpgradesController.UpgradeSpeed();
}

/// <summary>Buys the next range level.</summary>
public sealed class UpgradeRangeCommand : UpgradeCharacteristicCommand
{
    protected override bool CanUpgrade => UpgradesController.CanUpgradeRange;
    protected override int Cost => UpgradesController.RangeUpgradeCost;
    protected override string Refusal => "Cannot upgrade range, character level is too low.";

    protected override void Raise() => UpgradesController.UpgradeRange();
}

/// <summary>Buys the next capacity level.</summary>
public sealed class UpgradeCapacityCommand : UpgradeCharacteristicCommand
{
    protected override bool CanUpgrade => UpgradesController.CanUpgradeCapacity;
    protected override int Cost => UpgradesController.CapacityUpgradeCost;
    protected override string Refusal => "Cannot upgrade capacity, character level is too low.";

    protected override void Raise() => UpgradesController.UpgradeCapacity();
}

/// <summary>Takes the next hoover once every characteristic is at its top; it costs nothing.</summary>
public sealed class UpgradeHooverLevelCommand() : BaseUserStateCommand<UpgradeHooverLevelCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly UpgradesController _upgradesController = null!;

    public override void Execute(Args args)
    {
        // Fails on the last hoover, and also while speed, range or capacity can still be raised on
        // the current one.
        if (!_upgradesController.CanUpgradeHooverLevel)
            throw new InvalidOperationException("Cannot upgrade hoover level is too low.");
        _upgradesController.UpgradeHooverLevel();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Jumps to the next hoover marked for creative use, with every characteristic at its top.</summary>
public sealed class UpgradeHooverLevelForCreativeCommand()
    : BaseUserStateCommand<UpgradeHooverLevelForCreativeCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly UpgradesController _upgradesController = null!;

    public override void Execute(Args args)
    {
        // A result of -1 means no later hoover is marked, and UpgradeHooverLevelForCreative would
        // store that -1 as the level, so it must not be called then.
        if (_upgradesController.GetNextCreativeLevel() == -1)
            throw new InvalidOperationException("Cannot upgrade hoover level for creative.");
        _upgradesController.UpgradeHooverLevelForCreative();
    }

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Raises everything to the top, for the console.</summary>
public sealed class UpgradeToTheMaxCommand() : BaseUserStateCommand<UpgradeToTheMaxCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly UpgradesController _upgradesController = null!;

    public override void Execute(Args args) => _upgradesController.Cheat_UpgradeToTheMax();

    public sealed record Args : BaseUserStateCommandArgs;
}
