/*
 * Gathers the definition tables under one root. The property names also serve as the first part of
 * KeyOf paths, as in "Carts.Carts" or "Trash.Items.TrashItems", so renaming one means changing the
 * paths that start with it. Each property starts as an empty definition, so none is null before
 * its document is read.
 */
namespace Games.Mireloom.Definitions;

/// <summary>The game's tuning: one document for each property, read in this order.</summary>
public sealed class DefinitionsHolder
{
    [DefinitionFile]
    public LocationsDef Locations { get; set; } = new();

    [DefinitionFile]
    public HooversDef Hoovers { get; set; } = new();

    [DefinitionFile]
    public CartsDef Carts { get; set; } = new();

    [DefinitionFile]
    public TrashDef Trash { get; set; } = new();

    [DefinitionFile]
    public WasteBlocksDef WasteBlocks { get; set; } = new();

    [DefinitionFile]
    public CurrencyBlocksDef CurrencyBlocks { get; set; } = new();

    [DefinitionFile]
    public CurrenciesDef Currencies { get; set; } = new();

    [DefinitionFile]
    public FacilitiesDef Facilities { get; set; } = new();

    [DefinitionFile]
    public GameDef Game { get; set; } = new();

    [DefinitionFile]
    public Tutorial.TutorialDef Tutorial { get; set; } = new();

    [DefinitionFile]
    public AdvertisementDef Advertisement { get; set; } = new();
}
