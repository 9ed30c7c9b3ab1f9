namespace Games.Jorvish.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class JorvishSceneProvider(Camera camera) : Component
{
    public Camera Camera => camera;
}
