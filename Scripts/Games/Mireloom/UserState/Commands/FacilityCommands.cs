namespace Games.Mireloom.UserState.Commands.Progress.Facilities;

/// <summary>Credits a block that an assistant brought to its post's cash.</summary>
public sealed class DepositWasteBlockToAssistantMoverFacilityCommand()
    : BaseUserStateCommand<DepositWasteBlockToAssistantMoverFacilityCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) =>
        _progressController
            .LocationController.Facilities.AssistantMoverFacilities[args.ZoneId]
            .DepositWasteBlock(args.BlockId);

    public sealed record Args(string ZoneId, string BlockId) : BaseUserStateCommandArgs;
}

/// <summary>Credits a block from the player's carts to the trash facility's cash.</summary>
public sealed class DepositWasteBlockToTrashFacilityCommand()
    : BaseUserStateCommand<DepositWasteBlockToTrashFacilityCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) =>
        _progressController.LocationController.Facilities.TrashFacility.DepositWasteBlock(args.BlockId, 1);

    public sealed record Args(string BlockId) : BaseUserStateCommandArgs;
}

/// <summary>Adds an empty saved post for a zone.</summary>
public sealed class RegisterNewAssistantMoverFacilityCommand()
    : BaseUserStateCommand<RegisterNewAssistantMoverFacilityCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) =>
        _progressController.LocationController.Facilities.RegisterAssistantMoverFacility(args.ZoneId);

    public sealed record Args(string ZoneId) : BaseUserStateCommandArgs;
}

/// <summary>Moves one cash block from a facility to the inventory.</summary>
public abstract class TakeCashCommand<TArgs>() : BaseUserStateCommand<TArgs>(isCheat: false)
    where TArgs : BaseUserStateCommandArgs
{
    [Inject]
    protected readonly ProgressController ProgressController = null!;

    [Inject]
    private readonly InventoryController _inventoryController = null!;

    protected void TakeFrom(CashFacilityController facility)
    {
        if (!facility.CanTakeCash)
            throw new InvalidOperationException("Trying to get cash but it is not here");
        _inventoryController.EarnAmount("Cash", facility.TakeCash());
    }
}

/// <summary>Moves one cash block from an assistant's post to the inventory.</summary>
public sealed class TakeCashFromAssistantMoverFacilityCommand
    : TakeCashCommand<TakeCashFromAssistantMoverFacilityCommand.Args>
{
    public override void Execute(Args args) =>
        TakeFrom(ProgressController.LocationController.Facilities.AssistantMoverFacilities[args.ZoneId]);

    public sealed record Args(string ZoneId) : BaseUserStateCommandArgs;
}

/// <summary>Moves one cash block from the trash facility to the inventory.</summary>
public sealed class TakeCashFromTrashFacilityCommand : TakeCashCommand<TakeCashFromTrashFacilityCommand.Args>
{
    public override void Execute(Args args) => TakeFrom(ProgressController.LocationController.Facilities.TrashFacility);

    public sealed record Args : BaseUserStateCommandArgs;
}
