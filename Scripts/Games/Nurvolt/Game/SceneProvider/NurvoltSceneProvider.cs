namespace Games.Nurvolt.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class NurvoltSceneProvider(Camera camera) : Component
{
    public Camera Camera => camera;
}
