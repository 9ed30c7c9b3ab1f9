namespace Art.Figures;

/// <summary>What a figure has on its head.</summary>
public enum Headwear
{
    ShortHair,
    Bunches,
    Cap,
    Helmet,
    SunHat,
    Horns,
}

/// <summary>How a figure looks. Figures with equal looks share their meshes.</summary>
public sealed record FigureLook
{
    public Color Skin { get; init; } = Palette.Skins[0];
    public Color Shirt { get; init; } = Palette.Coral;
    public Color Trousers { get; init; } = Palette.Ocean;
    public Color Shoes { get; init; } = Palette.Cream;
    public Color Hair { get; init; } = Palette.Earth;
    public Color Hat { get; init; } = Palette.Sun;
    public Headwear Headwear { get; init; }

    /// <summary>How broad the body is: 0.85 is slim, 1.4 burly.</summary>
    public float Build { get; init; } = 1;

    /// <summary>A scowl in place of the smile.</summary>
    public bool IsGrumpy { get; init; }
}
