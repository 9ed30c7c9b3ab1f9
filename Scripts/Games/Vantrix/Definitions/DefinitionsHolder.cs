/*
 * Gathers the tuning tables in one object, each starting as a default instance so that no property
 * here begins null.
 */
namespace Games.Vantrix.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public ItemsDef Items { get; set; } = new();

    [DefinitionFile]
    public LunchBoxesDef LunchBoxes { get; set; } = new();

    [DefinitionFile]
    public StagesDef Stages { get; set; } = new();
}
