namespace Games.Mireloom.Definitions;

/// <summary>The prologue, and the locations that follow it in a loop without end.</summary>
public sealed class LocationsDef
{
    public PrologueLocationDef PrologueLocation { get; set; } = new();
    public List<LocationDef> Locations { get; set; } = [];
}

/// <summary>The place that is played until the prologue is completed.</summary>
public sealed class PrologueLocationDef
{
    [AssetKey(typeof(SceneTemplate))]
    public string Scene { get; set; } = null!;

    [KeyOf("Tutorial.Lines.TutorialLines")]
    public string Tutorial { get; set; } = null!;
}

/// <summary>A location: its scene, its tutorial line and its texts.</summary>
public sealed class LocationDef
{
    [AssetKey(typeof(SceneTemplate))]
    public string Scene { get; set; } = null!;

    [KeyOf("Tutorial.Lines.TutorialLines")]
    public string Tutorial { get; set; } = null!;

    [TextKey]
    public string LocalizationCompleteLocation { get; set; } = null!;

    [TextKey]
    public string LocalizationNextLocation { get; set; } = null!;
}
