namespace Engine.Rendering;

/// <summary>A component that puts meshes on the frame's draw list while it is running.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    private int _slot;

    protected internal abstract void Submit(DrawList list, Camera camera);

    protected override void OnEnable()
    {
        _slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        (Running[_slot] = Running[^1])._slot = _slot;
        Running.RemoveAt(Running.Count - 1);
    }
}
