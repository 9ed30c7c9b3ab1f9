/*
 * Gathers the game's definitions, each starting as a default object. The property names also begin
 * key paths such as "Forms.Forms" in LevelDef, so renaming one breaks them.
 */
namespace Games.Drimmet.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public ColorsDef Colors { get; set; } = new();

    [DefinitionFile]
    public FormsDef Forms { get; set; } = new();

    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public DialogWinsDef DialogWins { get; set; } = new();
}
