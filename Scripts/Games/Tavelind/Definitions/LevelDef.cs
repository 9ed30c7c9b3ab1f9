namespace Games.Tavelind.Definitions;

/// <summary>A level: the jars to fill, one after another.</summary>
public sealed class LevelDef
{
    public List<StepDef> Steps { get; set; } = [];
}

/// <summary>One jar filled from one pack with one kind of food, and its place on the shelf.</summary>
public sealed class StepDef
{
    [KeyOf("Jars.Jars")]
    public string Jar { get; set; } = null!;

    [KeyOf("Packs.Packs")]
    public string Pack { get; set; } = null!;

    [KeyOf("Items.Items")]
    public string Item { get; set; } = null!;

    public int ShelfPivotIndex { get; set; }
}
