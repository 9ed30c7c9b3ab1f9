/*
 * Gathers four definition objects, each constructed along with the holder, so a property that
 * nothing assigns holds its defaults instead of null.
 */
namespace Games.Brumidge.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public IngredientsDef Ingredients { get; set; } = new();

    [DefinitionFile]
    public BrumidgesDef Brumidges { get; set; } = new();

    [DefinitionFile]
    public DialogWinsDef DialogWins { get; set; } = new();
}
