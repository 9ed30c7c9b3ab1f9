namespace GameFrame.Logic;

/// <summary>
/// A game's manager or logic object. Its injected fields are filled as it is constructed, and its routines, its
/// subscriptions and the tweens that carry it as their id end when it terminates.
/// </summary>
public abstract class BaseLogic : IInitializable
{
    protected BaseLogic() => DependencyScope.Scene.Inject(this);

    [field: Inject]
    protected SubscribeAggregator SubscribeAggregator { get; } = null!;

    [field: Inject]
    protected TaskAggregator TaskAggregator { get; } = null!;

    [field: Inject]
    protected ResourceManager ResourceManager { get; } = null!;

    public virtual void Initialize() { }

    public virtual void Terminate()
    {
        Tweens.Kill(this);
        TaskAggregator.Terminate();
        SubscribeAggregator.ClearSubscriptions();
    }

    /// <summary>A new instance of a preloaded template.</summary>
    protected SceneObject Instantiate(string templateName, Transform? parent = null) =>
        ResourceManager.LoadResourcePreloaded<Template>(templateName).Instantiate(parent);
}
