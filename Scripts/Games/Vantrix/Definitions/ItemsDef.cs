namespace Games.Vantrix.Definitions;

/// <summary>The food there is, by id.</summary>
public sealed class ItemsDef
{
    public const string TemplateFolder = "Items";

    public SortedDictionary<string, ItemDef> Items { get; set; } = [];

    /// <summary>An entry of the default size for each item template that no entry shows yet. An authoring aid.</summary>
    [TemplateScan(TemplateFolder)]
    public void AddItems(IEnumerable<string> templates)
    {
        foreach (var name in templates)
            if (!Items.Values.Any(item => item.Prefabs.Contains(name)))
                Items.Add(name, new ItemDef { Prefabs = [name] });
    }
}

/// <summary>A kind of food: its looks and the cells it covers.</summary>
public sealed class ItemDef
{
    /// <summary>Copy j of a basket looks like entry j, round and round.</summary>
    [AssetKey(typeof(Template))]
    public string[] Prefabs { get; set; } = [];

    public ItemSize Size { get; set; } = ItemSize.Size1x1;
}

/// <summary>The footprints there are, as columns by rows. A basket template may hold a layout under each name.</summary>
public enum ItemSize
{
    Size1x1 = 0,
    Size1x2 = 1,
    Size2x2 = 2,
    Size2x1 = 3,
    Size2x3 = 4,
    Size3x2 = 5,
    Size3x1 = 6,
    Size1x3 = 7,
    Size3x3 = 8,
    Size4x2 = 9,
}
