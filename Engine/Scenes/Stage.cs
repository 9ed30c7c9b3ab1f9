namespace Engine.Scenes;

/// <summary>Everything that exists now: the loaded scene's objects and those kept across scene loads.</summary>
public static class Stage
{
    internal static readonly List<Transform> RootList = [];

    private static readonly Queue<SceneObject> Doomed = [];
    private static List<Component>? _waitingToWake;
    private static SceneTemplate? _nextScene;

    public static IReadOnlyList<Transform> Roots => RootList;
    public static string SceneName { get; private set; } = "";

    /// <summary>Replaces the loaded scene at once.</summary>
    public static void Load(SceneTemplate scene)
    {
        foreach (var root in RootList.ToArray())
            if (!root.Object.IsKeptAcrossScenes)
                root.Object.DestroyNow();
        PhysicsWorld.ResetSettings();
        SceneName = scene.Name;
        Build(scene.Build);
    }

    /// <summary>Replaces the loaded scene when this frame ends, so that the caller may be a part of it.</summary>
    public static void LoadAtFrameEnd(SceneTemplate scene) => _nextScene = scene;

    /// <summary>Runs a function that builds objects, and wakes their components when it has finished.</summary>
    public static void Build(Action build)
    {
        if (_waitingToWake != null)
        {
            build();
            return;
        }
        var built = _waitingToWake = [];
        try
        {
            build();
        }
        finally
        {
            _waitingToWake = null;
        }
        foreach (var component in built.OrderBy(component => component.WakeOrder))
            component.Wake();
    }

    /// <summary>The first such component on an active object. It searches the whole scene: not for every frame.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active object, in the order of the tree.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. ActiveObjects().SelectMany(each => each.Components.OfType<T>())];

    public static List<SceneObject> ActiveObjects() =>
        [.. RootList.SelectMany(root => root.SelfAndDescendants()).Select(each => each.Object).Where(o => o.IsActive)];

    internal static void Wake(Component component)
    {
        if (_waitingToWake != null)
            _waitingToWake.Add(component);
        else
            component.Wake();
    }

    internal static void DestroyLater(SceneObject doomed) => Doomed.Enqueue(doomed);

    internal static void EndFrame()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        if (_nextScene is not { } scene)
            return;
        _nextScene = null;
        EngineLog.Guard(Load, scene);
    }

    internal static void DestroyEverything()
    {
        while (RootList.Count > 0)
            RootList[^1].Object.DestroyNow();
    }

    internal static void Reset()
    {
        DestroyEverything();
        Doomed.Clear();
        ComponentSteps.Reset();
        (_nextScene, SceneName) = (null, "");
    }
}
