namespace Games.Faxel.Definitions;

/// <summary>Every pair there is, by id.</summary>
public sealed class PairsDef
{
    public SortedDictionary<string, PairDef> Pairs { get; set; } = [];
}

/// <summary>Two pictures that belong together: one for the left column, one for the right.</summary>
public sealed class PairDef
{
    [AssetKey(typeof(Sprite))]
    public string FirstSprite { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string SecondSprite { get; set; } = null!;
}

/// <summary>The pairs of one level, in no particular order: each column shuffles them.</summary>
public sealed class LevelDef
{
    [KeyOf("Pairs.Pairs")]
    public List<string> Pairs { get; set; } = [];
}
