namespace Games.Glimbur.Definitions;

/// <summary>The obstacles, by name; the name is also the template's.</summary>
public sealed class ObstaclesDef
{
    public SortedDictionary<string, ObstacleDef> Obstacles { get; set; } = [];
}

/// <summary>An obstacle. Its template is the one named by its key.</summary>
public sealed class ObstacleDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = "";
}
