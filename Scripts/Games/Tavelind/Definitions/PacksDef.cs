namespace Games.Tavelind.Definitions;

/// <summary>The packs there are, and how every pack tilts.</summary>
public sealed class PacksDef
{
    public SortedDictionary<string, PackDef> Packs { get; set; } = [];

    /// <summary>Takes the share of the tilt, 0 to 1, to the share of <see cref="MaxRotation"/>.</summary>
    public CurveDef RotationCurve { get; set; } = new();

    /// <summary>Degrees about the pack's own z axis at full tilt.</summary>
    public float MaxRotation { get; set; }
}

/// <summary>A pack: its template and its height.</summary>
public sealed class PackDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    public float Height { get; set; }
}
