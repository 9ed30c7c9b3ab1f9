namespace Games.Vantrix.Definitions;

/// <summary>The boxes a level can name, and the height of one box in the tower.</summary>
public sealed class LunchBoxesDef
{
    public SortedDictionary<string, LunchBoxDef> LunchBoxes { get; set; } = [];

    public float LunchBoxHeight { get; set; }
}

/// <summary>A box: its template and its cells, by column and then row; true marks a cell that wants filling.</summary>
public sealed class LunchBoxDef
{
    [AssetKey(typeof(Template))]
    public string Prefab { get; set; } = null!;

    public bool[,] Map { get; set; } = new bool[5, 4];
}
