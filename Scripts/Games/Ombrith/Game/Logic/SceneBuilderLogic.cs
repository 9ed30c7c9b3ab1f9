/*
 * Instantiates the Sausage asset once for each spawn pivot during initialization; an empty pivot
 * array lays none.
 */
namespace Games.Ombrith.Game.Logic;

/// <summary>Lays the sausages on the plate.</summary>
public sealed class SceneBuilderLogic : BaseLogic
{
    [Inject]
    private readonly OmbrithSceneProvider _sceneProvider = null!;

    public override void Initialize() =>
        Array.ForEach(_sceneProvider.PivotSpawnPoints, pivot => Instantiate(ResourceMap.Sausage, pivot));
}
