namespace Games.Brumidge.Definitions;

/// <summary>The glass, and how the drink in it is stirred.</summary>
public sealed class GameDef
{
    public BrumidgeMeshDef BrumidgeMesh { get; set; } = new();
    public StamFluidStableMixDef StamFluidStableMix { get; set; } = new();
}

/// <summary>The random push that the drink gets once every interval, and how thick it is.</summary>
public sealed class StamFluidStableMixDef
{
    public float ForceHorizontal { get; set; }
    public float ForceVerticalMin { get; set; }
    public float ForceVerticalMax { get; set; }

    /// <summary>How quickly a push dies away with distance.</summary>
    public float ForceExponent { get; set; }
    public float Viscosity { get; set; }
    public TimeSpan Interval { get; set; }
}
