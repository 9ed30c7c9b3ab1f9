namespace Games.Selvane.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public ItemsDef Items { get; set; } = new();

    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public GameDef Game { get; set; } = new();
}

/// <summary>The products, by key.</summary>
public sealed class ItemsDef
{
    public const string TemplateFolder = "Items";

    public SortedDictionary<string, ItemDef> Items { get; set; } = [];

    /// <summary>An entry of no size for each product template that no entry shows yet. An authoring aid.</summary>
    [TemplateScan(TemplateFolder)]
    public void AddItems(IEnumerable<string> templates)
    {
        foreach (var name in templates)
            if (!Items.Values.Any(item => item.Prefab == name))
                Items.Add(name, new ItemDef { Prefab = name });
    }
}

/// <summary>A product, and the room that one of it takes on a shelf.</summary>
public sealed class ItemDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    /// <summary>The spacing of places along a row or a ring.</summary>
    public float ItemSizeX { get; set; }

    /// <summary>The spacing of the rows of a square shelf.</summary>
    public float ItemSizeZ { get; set; }
}

/// <summary>One level: shelves full of one product, and one of another hidden among them.</summary>
public sealed class LevelDef
{
    [KeyOf("Items.Items")]
    public string MainItem { get; set; } = null!;

    [KeyOf("Items.Items")]
    public string WrongItem { get; set; } = null!;

    /// <summary>The turn about y, in degrees, that gives the odd item away a little more.</summary>
    public float WrongAngle { get; set; }
}

/// <summary>The debug explosion.</summary>
public sealed class GameDef
{
    public float ExplosionForce { get; set; }
    public float ExplosionRadius { get; set; }
}
