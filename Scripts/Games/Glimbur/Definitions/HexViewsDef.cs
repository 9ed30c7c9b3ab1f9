namespace Games.Glimbur.Definitions;

/// <summary>The kinds of hex, by name.</summary>
public sealed class HexViewsDef
{
    public SortedDictionary<string, HexViewDef> HexViews { get; set; } = [];
}

/// <summary>A kind of hex: its template, and whether a random hex may be of it.</summary>
public sealed class HexViewDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = "";

    public bool Desctructable { get; set; }
}
