namespace Games.Quillow.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public ChickenAiDef ChickenAi { get; set; } = new();
}
