namespace Games.Selvane.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class SelvaneSceneProvider(Camera camera, LevelBehaviour[] levelBehaviours) : Component
{
    /// <summary>The camera that draws, through which taps are cast.</summary>
    public Camera Camera => camera;

    /// <summary>One for each level, in the order of the levels.</summary>
    public LevelBehaviour[] LevelBehaviours => levelBehaviours;
}
