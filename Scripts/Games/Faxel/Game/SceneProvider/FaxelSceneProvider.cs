namespace Games.Faxel.Game.SceneProvider;

/// <summary>What the logic may reach in the scene: the game is played on its screen, so only the camera.</summary>
public sealed class FaxelSceneProvider(Camera camera) : Component
{
    public Camera Camera => camera;
}
