namespace Games.Glimbur.Definitions;

/// <summary>The enemies and the defender, by name.</summary>
public sealed class CharactersDef
{
    public SortedDictionary<string, CharacterDef> Characters { get; set; } = [];
}

/// <summary>A character's template, the health an enemy starts with, and whether it may be spawned as an enemy.</summary>
public sealed class CharacterDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = "";

    public int StartHealth { get; set; }
    public bool Enemy { get; set; }
}
