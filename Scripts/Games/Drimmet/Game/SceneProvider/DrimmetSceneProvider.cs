namespace Games.Drimmet.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class DrimmetSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Where fingers are placed to find the pouring point.</summary>
    public required TouchPlane PlaneForDrop { get; init; }
    public required Transform PivotForm { get; init; }
    public required Transform PivotFormRef { get; init; }

    /// <summary>The effects that the debug key Q plays.</summary>
    public required ParticleSystem[] ParticleSystems { get; init; }
}
