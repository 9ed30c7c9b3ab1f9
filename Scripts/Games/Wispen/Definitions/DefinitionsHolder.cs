namespace Games.Wispen.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public QualitiesDef Qualities { get; set; } = new();

    [DefinitionFile]
    public DialogsWinDef Dialogs { get; set; } = new();

    [DefinitionFile]
    public SwipeDef Swipe { get; set; } = new();
}

/// <summary>A list of words that the game carries and does not read.</summary>
public sealed class QualitiesDef
{
    public List<string> Qualities { get; set; } = [];
}

/// <summary>The pictures that the win dialog picks from.</summary>
public sealed class DialogsWinDef
{
    public List<DialogWinDef> Dialogs { get; set; } = [];
}

/// <summary>One win picture.</summary>
public sealed class DialogWinDef
{
    [AssetKey(typeof(Sprite))]
    public string Image { get; set; } = null!;
}

/// <summary>How far a card is dragged before it counts, tilts fully, and where a thrown one flies to.</summary>
public sealed class SwipeDef
{
    /// <summary>The distance from the rest position at which a throw counts and the answer lights fully.</summary>
    public int SwipeConfirmDistance { get; set; }

    /// <summary>Where a thrown card flies to, on either side.</summary>
    public int SwipeOutDistance { get; set; }

    /// <summary>The distance at which the card's tilt is greatest.</summary>
    public int SwipeRotationDistance { get; set; }

    /// <summary>The tilt in degrees at that distance and beyond.</summary>
    public float SwipeMaxRotation { get; set; }
}
