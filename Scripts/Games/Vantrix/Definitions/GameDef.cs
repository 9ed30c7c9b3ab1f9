namespace Games.Vantrix.Definitions;

/// <summary>The templates and the cell size that every box shares.</summary>
public sealed class GameDef
{
    /// <summary>A marker of a free place; it carries a collider, which a finger's ray meets.</summary>
    [AssetKey(typeof(Template))]
    public string SlotPrefab { get; set; } = null!;

    [AssetKey(typeof(Template))]
    public string BasketPrefab { get; set; } = null!;

    /// <summary>The world width of a cell along a box's columns, world x.</summary>
    public float SlotSizeX { get; set; }

    /// <summary>The world depth of a cell along a box's rows, world z.</summary>
    public float SlotSizeY { get; set; }
}
