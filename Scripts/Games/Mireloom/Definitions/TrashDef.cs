namespace Games.Mireloom.Definitions;

/// <summary>The kinds of trash and how puddles are filled with them.</summary>
public sealed class TrashDef
{
    public TrashItemsDef Items { get; set; } = new();
    public TrashGroupsDef Groups { get; set; } = new();
}

/// <summary>The kinds of trash by id.</summary>
public sealed class TrashItemsDef
{
    public const string TemplateFolder = "Trash";

    public SortedDictionary<string, TrashItemDef> TrashItems { get; set; } = [];

    /// <summary>An entry of weight 1 and scale 1 for each trash template that no entry shows yet. An authoring aid.</summary>
    [TemplateScan(TemplateFolder)]
    public void AddItemsFromNewTemplates(IEnumerable<string> templates)
    {
        foreach (var name in templates)
            if (!TrashItems.Values.Any(item => item.ObjectTemplate == name))
                TrashItems.Add(
                    name,
                    new TrashItemDef
                    {
                        ObjectTemplate = name,
                        Probability = 1,
                        ScaleMin = 1,
                        ScaleMax = 1,
                    }
                );
    }
}

/// <summary>A kind of trash: its look, how often it is drawn and how much its size varies.</summary>
public sealed class TrashItemDef
{
    [AssetKey(typeof(Template))]
    public string ObjectTemplate { get; set; } = null!;

    public int Probability { get; set; }
    public float ScaleMin { get; set; } = 1;
    public float ScaleMax { get; set; } = 1;
}

/// <summary>The groups that puddles name.</summary>
public sealed class TrashGroupsDef
{
    public SortedDictionary<string, TrashGroupDef> TrashGroups { get; set; } = [];
}

/// <summary>What a puddle of this group holds, which hoover can suck it and what it turns into.</summary>
public sealed class TrashGroupDef
{
    [KeyOf("Trash.Items.TrashItems")]
    public string[] Ids { get; set; } = [];

    public int HooverLevelRequired { get; set; }

    [KeyOf("WasteBlocks.WasteBlocks")]
    public string ProducedWasteBlock { get; set; } = null!;
}
