using System.Collections.Concurrent;

namespace Engine.Loop;

/// <summary>Brings routines that awaited a worker back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            EngineLog.Guard(work);
    }
}
