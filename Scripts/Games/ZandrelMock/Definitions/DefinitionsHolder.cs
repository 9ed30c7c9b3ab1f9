namespace Games.ZandrelMock.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public GameDef Game { get; set; } = new();
}

/// <summary>One level.</summary>
public sealed class LevelDef;

/// <summary>What holds for every level.</summary>
public sealed class GameDef;
