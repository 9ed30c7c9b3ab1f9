namespace Games.Kestova.Definitions;

/// <summary>The rockets, one for each level; the first is the one that is bought.</summary>
public sealed class RocketsDef
{
    public List<RocketDef> Rockets { get; set; } = [];
}

/// <summary>A rocket of one level and its blast.</summary>
public sealed class RocketDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    public int Damage { get; set; }

    /// <summary>In world units.</summary>
    public float Radius { get; set; }
}
