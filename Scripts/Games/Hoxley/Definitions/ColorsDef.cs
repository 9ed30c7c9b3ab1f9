namespace Games.Hoxley.Definitions;

/// <summary>The paints. Each key is itself its colour, since a bucket's splashes are coloured by the key.</summary>
public sealed class ColorsDef
{
    public SortedDictionary<string, ColorDef> Colors { get; set; } = [];
}

/// <summary>A paint and the picture on its button.</summary>
public sealed class ColorDef
{
    [Color]
    public string Color { get; set; } = null!;

    [AssetKey(typeof(Sprite))]
    public string Sprite { get; set; } = null!;
}
