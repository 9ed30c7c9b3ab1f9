namespace Games.Kestova.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class KestovaSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>The merge slots; slot i is the i-th.</summary>
    public required MergePointBehaviour[] MergePoints { get; init; }

    /// <summary>Where a dragged rocket follows the finger.</summary>
    public required TouchPlane PlaneForDragging { get; init; }
    public required VolumeBehaviour SpawnEnemies { get; init; }
    public required RocketLauncherBehaviour RocketLauncher { get; init; }
}
