/*
 * Instantiates the configured number of paintable objects at the start pivot, once, for the paint
 * logics and conveyor modes to share.
 */
namespace Games.Hoxley.Game.Logic;

/// <summary>Makes the objects, which then serve every wave.</summary>
public sealed class SceneBuildLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HoxleySceneProvider _sceneProvider = null!;

    /// <summary>
    /// Empty until Initialize has run. The order matters, as the conveyor sends objects in it and
    /// the final wave matches them to pivots by index.
    /// </summary>
    public PaintableObjectBehaviour[] Objects { get; private set; } = [];

    public override void Initialize()
    {
        var template = ResourceManager.LoadResourcePreloaded<Template>(_defs.Conveyor.Object);
        Objects = new PaintableObjectBehaviour[_defs.Conveyor.ObjectCount];
        for (var i = 0; i < Objects.Length; i++)
            Objects[i] = template
                .Instantiate(_sceneProvider.PivotStart.Position, Quaternion.Identity)
                .Get<PaintableObjectBehaviour>();
    }
}
