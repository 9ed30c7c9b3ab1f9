namespace Games.Mireloom.UserState.Commands.Progress;

/// <summary>Pays out what is left of a location and moves on to the next one.</summary>
public sealed class ChangeLocationCommand() : BaseUserStateCommand<ChangeLocationCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    [Inject]
    private readonly InventoryController _inventoryController = null!;

    public override void Execute(Args args)
    {
        var facilities = _progressController.LocationController.Facilities;
        foreach (var (blockId, count) in args.WasteBlocks)
            facilities.TrashFacility.DepositWasteBlock(blockId, count);
        var sum = facilities.TrashFacility.TakeAllCash();
        foreach (var assistant in facilities.AssistantMoverFacilities.Values)
            sum += assistant.TakeAllCash();
        _inventoryController.EarnAmount("Cash", sum);
        _progressController.ChangeLocation();
    }

    /// <param name="WasteBlocks">What is left in the location, counted as waste blocks by id.</param>
    public sealed record Args(SortedDictionary<string, int> WasteBlocks) : BaseUserStateCommandArgs;
}

/// <summary>Forgets how far the location is cleaned and what its facilities hold.</summary>
public sealed class ClearLocationProgressCommand()
    : BaseUserStateCommand<ClearLocationProgressCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) => _progressController.LocationController.ClearLocationProgress();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Marks the prologue done; the first location is played from now on.</summary>
public sealed class CompletePrologueCommand() : BaseUserStateCommand<CompletePrologueCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) => _progressController.CompletePrologue();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Counts one processed item of a puddle.</summary>
public sealed class NotifyItemDestroyedInPuddleCommand()
    : BaseUserStateCommand<NotifyItemDestroyedInPuddleCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) =>
        _progressController.LocationController.Puddles.NotifyItemCollectedInPuddle(args.Guid);

    public sealed record Args(Guid Guid) : BaseUserStateCommandArgs;
}

/// <summary>Marks the location as entered.</summary>
public sealed class RemoveLocationNewFlagCommand()
    : BaseUserStateCommand<RemoveLocationNewFlagCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) => _progressController.LocationController.RemoveNewFlag();

    public sealed record Args : BaseUserStateCommandArgs;
}

/// <summary>Jumps to a location with fresh progress.</summary>
public sealed class SetLocationCommand() : BaseUserStateCommand<SetLocationCommand.Args>(isCheat: true)
{
    [Inject]
    private readonly ProgressController _progressController = null!;

    public override void Execute(Args args) => _progressController.SetLocationIndex(args.Location);

    public sealed record Args(int Location) : BaseUserStateCommandArgs;
}
