/*
 * Looks up a waste block's definition by id, instantiates its template and returns the behaviour
 * on the new object.
 */
namespace Games.Mireloom.Game.LogicScene;

/// <summary>Makes waste blocks.</summary>
public sealed class SceneBuilderLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public WasteBlockBehaviour CreateWasteBlock(string wasteBlockId) =>
        Instantiate(_defs.WasteBlocks.WasteBlocks[wasteBlockId].ObjectTemplate).Get<WasteBlockBehaviour>();
}
