namespace Games.Yarrowind.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    /// <summary>Carried for the frame's progress; play reads none of it.</summary>
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public ConveyorDef Conveyor { get; set; } = new();

    [DefinitionFile]
    public ItemsDef Items { get; set; } = new();
}

/// <summary>One level; they are all alike.</summary>
public sealed class LevelDef;

/// <summary>The belt.</summary>
public sealed class ConveyorDef
{
    /// <summary>How fast the belt's pattern scrolls, in texture lengths a second; things ride at a fifth of it, in path lengths.</summary>
    public float Speed { get; set; }

    /// <summary>The time between two new things on the belt.</summary>
    public TimeSpan SpawnInterval { get; set; }
}

/// <summary>The things that may ride the belt, by key.</summary>
public sealed class ItemsDef
{
    public const string TemplateFolder = "Items";

    public SortedDictionary<string, ItemDef> Items { get; set; } = [];

    /// <summary>An enabled entry for each item template that no entry shows yet. An authoring aid.</summary>
    [TemplateScan(TemplateFolder)]
    public void AddItems(IEnumerable<string> templates)
    {
        foreach (var name in templates)
            if (!Items.Values.Any(item => item.Prefab == name))
                Items.Add(name, new ItemDef { Prefab = name, Enabled = true });
    }
}

/// <summary>A thing that may ride the belt.</summary>
public sealed class ItemDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    public bool Enabled { get; set; }
}
