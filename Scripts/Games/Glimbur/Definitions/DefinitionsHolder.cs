/*
 * Gathers the definition objects in one holder; each starts as a new instance, not null, so an
 * unfilled holder has hex spacing 0 and no characters.
 */
namespace Games.Glimbur.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public FieldDef Field { get; set; } = new();

    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public HexViewsDef HexViews { get; set; } = new();

    [DefinitionFile]
    public CharactersDef Characters { get; set; } = new();

    [DefinitionFile]
    public ObstaclesDef Obstacles { get; set; } = new();
}
