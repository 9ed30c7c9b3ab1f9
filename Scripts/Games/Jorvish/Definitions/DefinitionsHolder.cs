namespace Games.Jorvish.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();
}

/// <summary>One level.</summary>
public sealed class LevelDef;
