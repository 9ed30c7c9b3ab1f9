namespace Games.Tavelind.Definitions;

/// <summary>The jars there are.</summary>
public sealed class JarsDef
{
    public SortedDictionary<string, JarDef> Jars { get; set; } = [];
}

/// <summary>A jar: its template, how tall it stands and how much it holds.</summary>
public sealed class JarDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    /// <summary>With its lid on. A pack is never brought lower than this above the table.</summary>
    public float Height { get; set; }

    /// <summary>What fits inside, in the same measure as an item's volume.</summary>
    public float Volume { get; set; }
}
