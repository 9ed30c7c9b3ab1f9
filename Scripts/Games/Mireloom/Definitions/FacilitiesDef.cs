namespace Games.Mireloom.Definitions;

/// <summary>The paces and cash rates of the facilities.</summary>
public sealed class FacilitiesDef
{
    public AssistantMoverFacilityDef AssistantMoverFacility { get; set; } = new();
    public TrashFacilityDef TrashFacility { get; set; } = new();
}

/// <summary>How the trash facility takes waste and piles up cash.</summary>
public sealed class TrashFacilityDef
{
    public TimeSpan TransferPerItem { get; set; }
    public TimeSpan CashSpawnDelay { get; set; }
    public TimeSpan CashSpawnInterval { get; set; }
    public TrashFacilityExchangeDef[] ExchangeRates { get; set; } = [];
}

/// <summary>What one waste block of a kind is worth.</summary>
public sealed class TrashFacilityExchangeDef
{
    [KeyOf("WasteBlocks.WasteBlocks")]
    public string WasteBlockId { get; set; } = null!;

    public float ExchangeRate { get; set; }
}

/// <summary>How an assistant takes the player's waste and walks it to the trash facility.</summary>
public sealed class AssistantMoverFacilityDef
{
    public TimeSpan TransferPerItem { get; set; }
    public TimeSpan TrashFacilityOneWayTime { get; set; }
}
