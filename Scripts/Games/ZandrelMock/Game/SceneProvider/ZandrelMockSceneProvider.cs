namespace Games.ZandrelMock.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class ZandrelMockSceneProvider(Camera camera) : Component
{
    public Camera Camera => camera;
}
