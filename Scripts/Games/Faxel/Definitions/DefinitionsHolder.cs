/*
 * Groups the tuning documents, and starts them as default instances so that a read before loading
 * meets defaults rather than null.
 */
namespace Games.Faxel.Definitions;

/// <summary>The game's tuning: one document for each property.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public IqDef Iq { get; set; } = new();

    [DefinitionFile]
    public LevelsDef<LevelDef> Levels { get; set; } = new();

    [DefinitionFile]
    public PairsDef Pairs { get; set; } = new();

    [DefinitionFile]
    public DialogsWinDef Dialogs { get; set; } = new();
}
