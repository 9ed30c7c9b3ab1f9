/*
 * Keeps the cash that waste blocks turn into until somebody takes it. FacilitiesController wraps
 * the saved FacilitiesState and builds one controller for the trash facility and one for each
 * assistant post, keyed by zone id. Both kinds inherit the arithmetic from CashFacilityController
 * and only tell it where their Cash is stored, so every change goes straight into the saved state.
 * Deposits may leave fractions, while withdrawals are whole numbers.
 */
namespace Games.Mireloom.UserState.Controller;

/// <summary>The cash of a location's trash facility and of its assistants' posts.</summary>
public sealed class FacilitiesController
{
    private readonly FacilitiesState _state;
    private readonly SortedDictionary<string, AssistantMoverFacilityController> _assistants = [];

    public FacilitiesController(FacilitiesState state)
    {
        _state = state;
        TrashFacility = new TrashFacilityController(state.TrashFacility);
        // Wraps the posts already saved; later ones must come through
        // RegisterAssistantMoverFacility, or they would have no controller.
        foreach (var (zoneId, facility) in state.AssistantMoverFacilities)
            _assistants[zoneId] = new AssistantMoverFacilityController(facility);
    }

    public TrashFacilityController TrashFacility { get; }
    public IReadOnlyDictionary<string, AssistantMoverFacilityController> AssistantMoverFacilities => _assistants;

    public void RegisterAssistantMoverFacility(string zoneId)
    {
        // The same state object goes into the saved dictionary and into the controller, so
        // deposits get saved. A zone id that is already registered makes the first Add throw,
        // before the second map is touched.
        var state = new AssistantMoverFacilityState();
        _state.AssistantMoverFacilities.Add(zoneId, state);
        _assistants.Add(zoneId, new AssistantMoverFacilityController(state));
    }

    /// <summary>
    /// Sets the cash to zero but keeps the posts registered.
    /// </summary>
    public void Clear()
    {
        TrashFacility.Clear();
        foreach (var assistant in _assistants.Values)
            assistant.Clear();
    }
}

/// <summary>Cash that a facility keeps until the player takes it, one cash block at a time.</summary>
public abstract class CashFacilityController : BaseStateController
{
    public const string CashBlockId = "CurrencyBlockCash";

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    protected abstract float Cash { get; set; }

    private int BlockAmount => _defs.CurrencyBlocks.CurrencyBlocks[CashBlockId].Amount;

    /// <summary>The cash blocks the facility shows.</summary>
    public int TotalBlocks => BlockAmount > 0 ? (int)Cash / BlockAmount : 0;
    /// <summary>
    /// Compares the cash with its fraction: with blocks of 10, 9.9 is not enough and 10 is.
    /// </summary>
    public bool CanTakeCash => Cash >= BlockAmount;

    /// <summary>
    /// Test CanTakeCash first: the amount is subtracted unchecked, so 7 in cash with a block of 10
    /// would end at -3.
    /// </summary>
    public int TakeCash()
    {
        Cash -= BlockAmount;
        return BlockAmount;
    }

    /// <summary>Takes the whole part of the cash and leaves the fraction.</summary>
    public int TakeAllCash()
    {
        // The cast drops the fraction, which stays for later deposits to add to: 12.75 pays out 12
        // and leaves 0.75.
        var whole = (int)Cash;
        Cash -= whole;
        return whole;
    }

    public void Clear() => Cash = 0;

    /// <summary>
    /// Adds rate times count, so 3 blocks at a rate of 0.5 add 1.5. First throws if no exchange
    /// rate has the block id.
    /// </summary>
    protected void Deposit(string blockId, int count) =>
        Cash +=
            _defs.Facilities.TrashFacility.ExchangeRates.First(rate => rate.WasteBlockId == blockId).ExchangeRate
            * count;
}

/// <summary>The trash facility's cash.</summary>
public sealed class TrashFacilityController(TrashFacilityState state) : CashFacilityController
{
    protected override float Cash
    {
        get => state.Cash;
        set => state.Cash = value;
    }

    public void DepositWasteBlock(string blockId, int count) => Deposit(blockId, count);
}

/// <summary>One assistant post's cash.</summary>
public sealed class AssistantMoverFacilityController(AssistantMoverFacilityState state) : CashFacilityController
{
    protected override float Cash
    {
        get => state.Cash;
        set => state.Cash = value;
    }

    public void DepositWasteBlock(string blockId) => Deposit(blockId, 1);
}
