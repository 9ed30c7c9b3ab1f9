namespace Games.Quillow.Game.Logic;

/// <summary>Gives the scene copies of its ground materials and tells them every frame where the first four holes are.</summary>
public sealed class HoleMaterialLogic : BaseLogic
{
    [Inject]
    private readonly QuillowSceneProvider _sceneProvider = null!;

    private readonly Dictionary<Material, Material> _dictionary = [];

    public override void Initialize()
    {
        foreach (var material in _sceneProvider.Materials)
            _dictionary.Add(material, material.Clone());
        // Switched off ones too, so that whatever is shown later cuts its holes as well.
        foreach (var renderer in Stage.Roots.SelectMany(root => root.Object.FindAllInChildren<MeshRenderer>()))
            if (_dictionary.TryGetValue(renderer.Material, out var copy))
                renderer.Material = copy;
        TaskAggregator.LaunchEachFrame(UpdatePositionInMaterials, fireOnStart: true, timing: FrameTiming.LatePhaseEnd);
    }

    public void UpdatePositionInMaterials()
    {
        var groups = _sceneProvider.Groups;
        foreach (var copy in _dictionary.Values)
            for (var k = 0; k < HoleGround.HolePositions.Length; k++)
                copy.SetVector(
                    HoleGround.HolePositions[k],
                    k < groups.Length ? new Vector4(groups[k].HoleBehaviour.Transform.Position, 0) : HoleGround.Far
                );
    }
}
