namespace Games.Mireloom.Definitions;

/// <summary>The hoover of each level, and the fixed one of the prologue.</summary>
public sealed class HooversDef
{
    [AssetKey(typeof(Template))]
    public string PrologueHooverTemplate { get; set; } = null!;

    public float PrologueHooverSpeed { get; set; }
    public float PrologueHooverRange { get; set; }
    public int PrologueHooverCapacity { get; set; }
    public List<HooverDef> Hoovers { get; set; } = [];
}

/// <summary>A hoover level: its look and the table of its characteristic levels.</summary>
public sealed class HooverDef
{
    [AssetKey(typeof(Template))]
    public string ObjectTemplate { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string Icon { get; set; } = null!;

    public int Stars { get; set; }

    /// <summary>Entry i holds the values at characteristic level i, and the price of reaching it.</summary>
    public UpgradeDef[] Upgrades { get; set; } = [];

    /// <summary>Not 0: a target of the creative upgrade.</summary>
    public int LevelForCreative { get; set; }
}

/// <summary>The values at one characteristic level, and what it costs to reach each.</summary>
public sealed class UpgradeDef
{
    public float Speed { get; set; }
    public int SpeedCost { get; set; }
    public float Range { get; set; }
    public int RangeCost { get; set; }
    public int Capacity { get; set; }
    public int CapacityCost { get; set; }
}
