namespace Games.Mireloom.Definitions;

/// <summary>The kinds of cart that the hoover pulls, and how far apart they ride.</summary>
public sealed class CartsDef
{
    public SortedDictionary<string, CartDef> Carts { get; set; } = [];
    public float DistanceBetweenCarts { get; set; }
}

/// <summary>A kind of cart and how many waste blocks it holds.</summary>
public sealed class CartDef
{
    [AssetKey(typeof(Template))]
    public string ObjectTemplate { get; set; } = null!;

    public int Capacity { get; set; }
}
