namespace Games.Tavelind.Definitions;

/// <summary>The kinds of food there are.</summary>
public sealed class ItemsDef
{
    public SortedDictionary<string, ItemDef> Items { get; set; } = [];
}

/// <summary>How a new item is turned.</summary>
public enum ItemRandomRotation
{
    /// <summary>Any way at all.</summary>
    Full = 0,

    /// <summary>Any way about y and z, but lying on its side about x.</summary>
    X90 = 1,
}

/// <summary>A kind of food: its looks, how fast it pours and how much room each piece takes.</summary>
public sealed class ItemDef
{
    [AssetKey(typeof(Template))]
    public string[] Prefabs { get; set; } = [];

    public ItemRandomRotation RandomRotation { get; set; } = ItemRandomRotation.Full;

    /// <summary>Pieces a second while the pack is tilted; twice this many may be in the pack at once.</summary>
    public int ItemsPerSecond { get; set; }

    public float Volume { get; set; }
    public float ItemCountMultiplier { get; set; } = 1;

    /// <summary>Whether generated levels may use it.</summary>
    public bool EnabledInVirtualLevels { get; set; } = true;
}
