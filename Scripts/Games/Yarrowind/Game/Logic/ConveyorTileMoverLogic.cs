namespace Games.Yarrowind.Game.Logic;

/// <summary>Scrolls the belt's pattern along, so that it looks to carry what rides on it.</summary>
public sealed class ConveyorTileMoverLogic : BaseLogic
{
    [Inject]
    private readonly YarrowindSceneProvider _yarrowindSceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private Material _material = null!;
    private Vector2 _currentOffset;

    public override void Initialize()
    {
        // The renderer's own copy, so that the shared material stays as it was.
        _material = _yarrowindSceneProvider.MeshRendererYarrowind.OwnMaterial;
        TaskAggregator.LaunchEachFrame(HandleMoveTile, fireOnStart: true);
    }

    private void HandleMoveTile()
    {
        _currentOffset.Y -= Clock.Delta * _defs.Conveyor.Speed;
        // Kept within one length, so that the offset never grows too large to be exact.
        _currentOffset.Y %= 1;
        _material.TextureOffset = _currentOffset;
        _yarrowindSceneProvider.MeshRendererYarrowind.Material = _material;
    }
}
