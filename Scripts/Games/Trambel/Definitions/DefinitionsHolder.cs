namespace Games.Trambel.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public GameDef Game { get; set; } = new();
}

/// <summary>How a held duck is pulled.</summary>
public sealed class GameDef
{
    /// <summary>The pull for each unit of distance, as an acceleration: the force is this times mass times distance.</summary>
    public float DragMultiplier { get; set; }
}
