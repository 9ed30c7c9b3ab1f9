namespace Games.OmbrithHead.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public BubblesDef Bubbles { get; set; } = new();
}

/// <summary>One level; the game has no goal, so they are all alike.</summary>
public sealed class LevelDef;

/// <summary>The answers shown in a fan beside the head, and how far the head turns after the pointer.</summary>
public sealed class BubblesDef
{
    /// <summary>The bubbles' texts as they are shown, from the top of the fan down.</summary>
    public string[] Choices { get; set; } = [];

    /// <summary>The fan's width, and the unit of both of the pointer's offsets from its anchor. It must be above 0.</summary>
    public float MaxWidth { get; set; }
    public float MaxHeight { get; set; }

    /// <summary>The degrees that the fan spreads over.</summary>
    public float Angle { get; set; }

    /// <summary>The neck's change of x angle with the pointer a whole unit or more above the anchor.</summary>
    public float HeadXRotationUpMaximumDelta { get; set; }

    /// <summary>The same below the anchor, where it is taken negatively.</summary>
    public float HeadXRotationDownMaximumDelta { get; set; }

    /// <summary>The neck's change of y angle with the pointer a whole unit or more to the right of the anchor.</summary>
    public float HeadYRotationMaximumDelta { get; set; }
}
