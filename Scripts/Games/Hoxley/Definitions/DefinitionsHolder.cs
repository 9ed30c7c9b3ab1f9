namespace Games.Hoxley.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public ConveyorDef Conveyor { get; set; } = new();

    [DefinitionFile]
    public ColorsDef Colors { get; set; } = new();
}

/// <summary>What holds for every wave.</summary>
public sealed class GameDef
{
    /// <summary>How fast paint leaves a pipe while a colour is held.</summary>
    public float EmitterSpeed { get; set; }
}
