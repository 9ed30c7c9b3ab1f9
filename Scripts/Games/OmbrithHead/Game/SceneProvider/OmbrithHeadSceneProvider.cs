namespace Games.OmbrithHead.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class OmbrithHeadSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>A close view of her face, which stays switched off.</summary>
    public required Camera CameraFace { get; init; }

    /// <summary>The joint that her head turns on; the only thing in the scene that the game moves.</summary>
    public required Transform TransformNeck { get; init; }
}
