namespace Games.Glimbur.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class GlimburSceneProvider : Component
{
    /// <summary>Taps are cast from it.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The close-up on the defender that the opening blends to and back.</summary>
    public required VirtualCamera VirtualCameraGlimbur { get; init; }
}
