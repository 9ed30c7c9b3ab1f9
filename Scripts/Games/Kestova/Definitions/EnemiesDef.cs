namespace Games.Kestova.Definitions;

/// <summary>The kinds of enemy, by key.</summary>
public sealed class EnemiesDef
{
    public SortedDictionary<string, EnemyDef> Enemies { get; set; } = [];
}

/// <summary>One kind of enemy.</summary>
public sealed class EnemyDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    public int Health { get; set; }

    /// <summary>What the launcher loses when such an enemy reaches it.</summary>
    public int Damage { get; set; }

    /// <summary>What a rocket's kill pays.</summary>
    public int Income { get; set; }
}
