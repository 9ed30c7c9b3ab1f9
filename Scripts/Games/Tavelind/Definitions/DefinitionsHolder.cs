/*
 * Gathers the tuning objects in one holder; each starts as a new default object, so none is null
 * before a document is read into it.
 */
namespace Games.Tavelind.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public JarsDef Jars { get; set; } = new();

    [DefinitionFile]
    public PacksDef Packs { get; set; } = new();

    [DefinitionFile]
    public ItemsDef Items { get; set; } = new();

    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public DialogWinsDef DialogWins { get; set; } = new();
}
