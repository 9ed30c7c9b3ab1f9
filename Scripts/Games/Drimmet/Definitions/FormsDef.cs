namespace Games.Drimmet.Definitions;

/// <summary>The moulds.</summary>
public sealed class FormsDef
{
    public SortedDictionary<string, FormDef> Forms { get; set; } = [];
}

/// <summary>A mould and its small reference model. The sectors are in the order of its triggers and the model's parts.</summary>
public sealed class FormDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    [AssetKey(typeof(Template))]
    public string PrefabRef { get; set; } = null!;

    public FormSectorDef[] Sectors { get; set; } = [];
}

/// <summary>A part of a mould that wants one colour.</summary>
public sealed class FormSectorDef
{
    public int SpheresRequired { get; set; }
}
