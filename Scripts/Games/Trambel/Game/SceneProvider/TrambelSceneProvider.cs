namespace Games.Trambel.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class TrambelSceneProvider : Component
{
    /// <summary>Rays through the finger start here.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Where the finger is placed in the pool while a duck is dragged.</summary>
    public required TouchPlane PlaneDuckMoving { get; init; }

    /// <summary>Every duck that the recolour key may pick.</summary>
    public required DuckBehaviour[] GoDuckObjects { get; init; }
    public required Material MaterialYellow { get; init; }
    public required Material MaterialGreen { get; init; }
}
