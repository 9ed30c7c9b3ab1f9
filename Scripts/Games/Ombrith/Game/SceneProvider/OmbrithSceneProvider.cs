namespace Games.Ombrith.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class OmbrithSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>One sausage is laid at each.</summary>
    public required Transform[] PivotSpawnPoints { get; init; }
    public required RubberLine LineRenderer { get; init; }
    public required ParticleSolver ParticleSolver { get; init; }

    /// <summary>Where the finger pulls to.</summary>
    public required TouchPlane TouchPlane { get; init; }
    public required Animator AnimatorGirl { get; init; }
    public required ParticleCollider ColliderHead { get; init; }
    public required Transform TransformMouth { get; init; }
    public required Transform TransformThroat { get; init; }

    /// <summary>Carries the held particles from the mouth to the throat.</summary>
    public required Transform TransformAttach { get; init; }

    /// <summary>The walls that guide a sausage down, while one is being swallowed.</summary>
    public required SceneObject GoThroatChannel { get; init; }
}
