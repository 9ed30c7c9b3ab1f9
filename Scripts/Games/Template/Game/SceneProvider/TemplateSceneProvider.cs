namespace Games.Template.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class TemplateSceneProvider(Camera camera) : Component
{
    public Camera Camera => camera;
}
