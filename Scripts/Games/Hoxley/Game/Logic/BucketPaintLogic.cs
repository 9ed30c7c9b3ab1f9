/*
 * Each frame while active, tests the vertices of every object against the bucket's paint volume
 * and hands those inside to the object to be coloured. TargetData keeps, per object, last frame's
 * result and a countdown, so that only vertices newly gone under bring a splash nearer.
 * ConveyorBucketMode switches the painting on and off and calls Reset between two bucket waves.
 * SceneBuildLogic must have made its objects before Initialize runs.
 */
namespace Games.Hoxley.Game.Logic;

/// <summary>Gives every vertex that is in the bucket its colour, and splashes now and then as new ones go under.</summary>
public sealed class BucketPaintLogic : BaseLogic
{
    private const int VerticesCountForParticleSpawn = 80;
    private const float LatestSplash = 0.2f;

    [Inject]
    private readonly HoxleySceneProvider _sceneProvider = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    /// <summary>
    /// One list serves all objects; Dip clears it first, so it holds the current object's vertices
    /// only.
    /// </summary>
    private readonly List<int> _inside = new(1024);
    private TargetData[] _targetData = [];
    private bool _activated;

    public override void Initialize()
    {
        // PrevResult is sized here from each mesh's vertex count, so a mesh that gained vertices
        // later would overrun it.
        _targetData = [.. _sceneBuildLogic.Objects.Select(target => new TargetData(target))];
        TaskAggregator.LaunchEachFrame(TryToPaintTargets, fireOnStart: false);
    }

    public void Activate() => _activated = true;

    public void Deactivate()
    {
        _activated = false;
        Reset();
    }

    /// <summary>
    /// Forgets who was under, so vertices still in the bucket count as new on the next frame. The
    /// splash countdowns carry on from where they were.
    /// </summary>
    public void Reset() => Array.ForEach(_targetData, data => Array.Clear(data.PrevResult));

    private void TryToPaintTargets()
    {
        if (!_activated)
            return;
        foreach (var data in _targetData)
            Dip(data, _sceneProvider.BehaviourPaintBucket);
    }

    private void Dip(TargetData data, PaintBucketBehaviour bucket)
    {
        var (vertices, paint) = (data.Target.GetMesh().Vertices, bucket.Paint);
        _inside.Clear();
        for (var i = 0; i < vertices.Length; i++)
        {
            var isInside = paint.Contains(data.Target.GetWorldPoint(vertices[i].Position));
            if (isInside)
                _inside.Add(i);
            // The && chain lowers the countdown only for a vertex that was outside a frame ago.
            // With 3 left, the third such vertex brings it to 0 and splashes; after that it takes
            // 80 more.
            if (isInside && !data.PrevResult[i] && --data.VerticesCountForParticleSpawnLeft <= 0)
                Splash(data, vertices[i].Position);
            data.PrevResult[i] = isInside;
        }
        data.Target.Paint(_inside, bucket.Color);
    }

    private void Splash(TargetData data, Vector3 vertex)
    {
        data.VerticesCountForParticleSpawnLeft = VerticesCountForParticleSpawn;
        TaskAggregator.LaunchAfterDelay(
            () => data.Target.EmitParticle(vertex),
            TimeSpan.FromSeconds(Dice.Range(0, LatestSplash))
        );
    }

    private sealed record TargetData(PaintableObjectBehaviour Target)
    {
        /// <summary>For each vertex, whether it was in the bucket a frame ago.</summary>
        public bool[] PrevResult { get; } = new bool[Target.GetMesh().Vertices.Length];
        /// <summary>
        /// A random start lets objects differ in when they first splash; later splashes follow the
        /// fixed count.
        /// </summary>
        public int VerticesCountForParticleSpawnLeft { get; set; } = Dice.Range(0, VerticesCountForParticleSpawn);
    }
}
