namespace Games.Mireloom.Definitions;

/// <summary>The currencies of the player's inventory.</summary>
public sealed class CurrenciesDef
{
    public SortedDictionary<string, CurrencyDef> Currencies { get; set; } = [];
}

/// <summary>A currency's icon, on the counter and beside prices.</summary>
public sealed class CurrencyDef
{
    [AssetKey(typeof(Sprite))]
    public string Sprite { get; set; } = null!;
}
