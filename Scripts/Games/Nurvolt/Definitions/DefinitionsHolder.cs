namespace Games.Nurvolt.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public ItemsDef Items { get; set; } = new();
}

/// <summary>The pictures that can stand on a shelf.</summary>
public sealed class ItemsDef
{
    public SortedDictionary<string, ItemDef> Items { get; set; } = [];
}

/// <summary>One picture, by the template that draws it.</summary>
public sealed class ItemDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;
}
