/*
 * Gives a test its own headless host, an event list and helpers for placing components and
 * queueing pointer input. Dispose closes the host and then checks its error log.
 */
namespace Engine.Tests;

/// <summary>A test with a running engine, which must log no error unless the test takes it away.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Created before a derived constructor's body runs, but after that class's field initialisers,
    /// so scene objects belong in the constructor body.
    /// </summary>
    protected HeadlessHost Host { get; } = new();
    protected List<string> Events { get; } = [];
    protected static CancellationToken Never => CancellationToken.None;

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static T Put<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    /// <summary>
    /// Queues press, move and release together, so one step handles the whole gesture.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        InputQueue.FingerDown(0, from);
        InputQueue.FingerMove(0, to);
        InputQueue.FingerUp(0, to);
        Host.Step();
    }

    protected void Click(Vector2 point) => Drag(point, point);

    protected void AssertEvents(params string[] expected)
    {
        Assert.Equal(expected, Events);
        // Clearing lets the next call list just what came since this one.
        Events.Clear();
    }
}
