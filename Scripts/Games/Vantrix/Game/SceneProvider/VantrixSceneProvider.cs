namespace Games.Vantrix.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class VantrixSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Where the box being filled stands.</summary>
    public required Transform PivotLunchBoxTower { get; init; }

    /// <summary>Where the baskets are put, under their buttons.</summary>
    public required TouchPlane PlaneForBaskets { get; init; }
}
