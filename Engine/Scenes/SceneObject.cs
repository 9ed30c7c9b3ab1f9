namespace Engine.Scenes;

/// <summary>A thing in the scene: a name, a transform and the components that give it a look and a behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, owner => new Transform(owner)) { }

    internal SceneObject(string name, Transform? parent, Func<SceneObject, Transform> createTransform)
    {
        Name = name;
        Layer = parent?.Object.Layer ?? Layers.Default;
        Transform = createTransform(this);
        Transform.Attach(parent);
        IsActive = parent?.Object.IsActive ?? true;
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The layer that cameras and physics filter by. A new object starts on its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the object itself is switched on, whatever its parents are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True once the object is gone, which is the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object outlives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    internal bool IsDoomed { get; private set; }

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Adds a component. It wakes at once, or, inside a template or a scene, when that has been built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        Stage.Wake(component);
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The first such component on this object or below it, switched on or not.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.FindInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, switched on or not, parents first.</summary>
    public List<T> FindAllInChildren<T>()
        where T : class => [.. Transform.SelfAndDescendants().SelectMany(each => each.Object._components.OfType<T>())];

    /// <summary>Destroys the object and its children at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Stage.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Dispose();
        foreach (var child in Transform.Children.ToArray())
            child.Object.DestroyNow();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);

    internal void RefreshActive()
    {
        var active = IsActiveSelf && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.RefreshActive();
    }
}
