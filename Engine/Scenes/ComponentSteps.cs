/*
 * Keeps a list per frame step of the components whose type overrides it. Component.RefreshRunning
 * enlists a component when it begins to run; one that stops stays listed until the next Run drops
 * it. Its ListedIn bits mirror the lists, so both must change together. Run skips components that
 * StartPending has not yet started.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The components that take one step of the frame. Only those that override the step are listed.</summary>
internal sealed class ComponentSteps(int bit, string methodName, Action<Component> step)
{
    public static readonly ComponentSteps FixedStep = new(1, nameof(Component.OnFixedStep), c => c.OnFixedStep());
    public static readonly ComponentSteps Frame = new(2, nameof(Component.OnFrame), c => c.OnFrame());
    public static readonly ComponentSteps Animate = new(4, nameof(Component.OnAnimate), c => c.OnAnimate());
    public static readonly ComponentSteps LateFrame = new(8, nameof(Component.OnLateFrame), c => c.OnLateFrame());

    /// <summary>
    /// Must stay below the four fields, as static initializers run in textual order and would
    /// otherwise store nulls here.
    /// </summary>
    private static readonly ComponentSteps[] All = [FixedStep, Frame, Animate, LateFrame];
    private static readonly Queue<Component> Unstarted = [];

    private readonly List<Component> _components = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        foreach (var steps in All)
            steps.Add(component);
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; HasStarted makes the
            // second entry a no-op.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            EngineLog.Guard(static c => c.OnStart(), component);
        }
    }

    public static void Reset()
    {
        Unstarted.Clear();
        foreach (var steps in All)
            steps._components.Clear();
    }

    public void Run()
    {
        // Components enlisted during the run land beyond count and wait for the next one.
        // Survivors move down in order: of A, B, C with B stopped, kept ends at 2 and one slot is
        // removed.
        var (count, kept) = (_components.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~bit;
                continue;
            }
            _components[kept++] = component;
            if (component.HasStarted)
                EngineLog.Guard(step, component);
        }
        _components.RemoveRange(kept, count - kept);
    }

    private void Add(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // DeclaringType names the most derived override, so one inherited from an intermediate
            // class counts too.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
        }
        if (!overrides || (component.ListedIn & bit) != 0)
            return;
        component.ListedIn |= bit;
        _components.Add(component);
    }
}
