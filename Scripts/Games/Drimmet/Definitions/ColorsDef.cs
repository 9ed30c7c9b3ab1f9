namespace Games.Drimmet.Definitions;

/// <summary>The colours that can be poured.</summary>
public sealed class ColorsDef
{
    public SortedDictionary<string, ColorDef> Colors { get; set; } = [];
}

/// <summary>A colour as its spheres, its button and its part of the reference model show it.</summary>
public sealed class ColorDef
{
    [Color]
    public string Color { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string Sprite { get; set; } = null!;

    [AssetKey(typeof(Material))]
    public string MaterialRef { get; set; } = null!;
}
