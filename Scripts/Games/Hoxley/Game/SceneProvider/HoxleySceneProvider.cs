namespace Games.Hoxley.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class HoxleySceneProvider : Component
{
    public required Camera Camera { get; init; }
    public required Transform PivotStart { get; init; }
    public required Transform PivotFinish { get; init; }
    public required PaintBucketBehaviour BehaviourPaintBucket { get; init; }

    /// <summary>Over a half for the share of an object's way during which it is above the bucket.</summary>
    public required Curve CurvePaintBucketDipping { get; init; }

    /// <summary>The pipes.</summary>
    public required SceneObject GoPaintTap { get; init; }

    /// <summary>The belt under the pipes.</summary>
    public required SceneObject GoYarrowind { get; init; }
    public required ParticleSolver ParticleSolver { get; init; }
    public required FluidEmitter[] ParticleEmitters { get; init; }

    /// <summary>Index for index with the emitters.</summary>
    public required EmitterShape[] ParticleEmitterShapes { get; init; }
    public required SceneObject GoFinalPostament { get; init; }
    public required Transform[] PivotsFinalPostament { get; init; }
}
