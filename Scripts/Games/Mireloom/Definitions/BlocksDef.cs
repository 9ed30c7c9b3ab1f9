namespace Games.Mireloom.Definitions;

/// <summary>The blocks that sucked trash becomes, and the pitch of every pile of them.</summary>
public sealed class WasteBlocksDef
{
    public Vector3Def Size { get; set; } = new();
    public SortedDictionary<string, WasteBlockDef> WasteBlocks { get; set; } = [];
}

/// <summary>A kind of waste block and the kind of cart it rides in.</summary>
public sealed class WasteBlockDef
{
    [AssetKey(typeof(Template))]
    public string ObjectTemplate { get; set; } = null!;

    [KeyOf("Carts.Carts")]
    public string CartId { get; set; } = null!;
}

/// <summary>The cash blocks that facilities pile up.</summary>
public sealed class CurrencyBlocksDef
{
    public Vector3Def Size { get; set; } = new();
    public SortedDictionary<string, CurrencyBlockDef> CurrencyBlocks { get; set; } = [];
}

/// <summary>A kind of cash block: its look, its currency, its worth and its flight to the counter.</summary>
public sealed class CurrencyBlockDef
{
    [AssetKey(typeof(Template))]
    public string ObjectTemplate { get; set; } = null!;

    [KeyOf("Currencies.Currencies")]
    public string Currency { get; set; } = null!;

    public int Amount { get; set; }
    public TimeSpan CollectAnimationTime { get; set; }
    public TimeSpan CollectAnimationDelay { get; set; }
}
