namespace Engine.Scenes;

/// <summary>
/// A piece of look or behaviour on a scene object. It takes its authored parts through its constructor and overrides
/// the steps it needs; an exception in a step is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _awake;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The object's transform as a rectangle, for components on a canvas.</summary>
    public UiRect UiRect => (UiRect)Object.Transform;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Among the components built together, lower numbers wake first.</summary>
    protected internal virtual int WakeOrder => 0;

    /// <summary>The step lists that hold this component, as bits.</summary>
    internal int ListedIn { get; set; }
    internal bool HasStarted { get; set; }

    /// <summary>Removes this component alone, at once.</summary>
    public void Destroy()
    {
        Dispose();
        Object.Remove(this);
    }

    public override string ToString() => $"{Object?.Name} ({GetType().FullName})";

    /// <summary>Once, when the whole template or scene stands, even on an object that is switched off.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the main phase and before the late one: where poses are written.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (IsDestroyed)
            return;
        EngineLog.Guard(static component => component.OnWake(), this);
        _awake = true;
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = _awake && Enabled && !IsDestroyed && Object.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            ComponentSteps.Enlist(this);
            EngineLog.Guard(static component => component.OnEnable(), this);
        }
        else
            EngineLog.Guard(static component => component.OnDisable(), this);
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        if (_awake)
            EngineLog.Guard(static component => component.OnDestroy(), this);
    }
}
