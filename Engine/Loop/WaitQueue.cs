/*
 * Holds the continuations of awaited FrameWaits, one queue for each FrameTiming, which the frame
 * loop runs at the matching phase. A waiter resumes when its wait is over or, through its token
 * registration, as soon as the token is cancelled. A null Continuation marks it as finished, and
 * the next pass of Run recycles it.
 */
using System.Runtime.ExceptionServices;

namespace Engine.Loop;

/// <summary>The routines that wait for one phase of the frame, in the order they began to wait.</summary>
internal sealed class WaitQueue
{
    /// <summary>
    /// Indexed by the value of FrameTiming, so a new timing needs another queue here.
    /// </summary>
    private static readonly WaitQueue[] Queues = [new(), new(), new(), new()];
    private static ExceptionDispatchInfo? _conditionFailure;

    private readonly List<Waiter> _waiters = [];
    private readonly Stack<Waiter> _spare = [];

    public static WaitQueue Of(FrameTiming timing) => Queues[(int)timing];

    /// <summary>Lets a routine fail with the exception its own condition threw.</summary>
    public static void ThrowIfConditionFailed()
    {
        var failure = _conditionFailure;
        // Cleared before throwing, so that the next routine to resume does not fail with it as
        // well.
        _conditionFailure = null;
        failure?.Throw();
    }

    public static void Reset()
    {
        foreach (var queue in Queues)
            queue._waiters.Clear();
    }

    public void Add(FrameWait wait, Action continuation)
    {
        var waiter = _spare.TryPop(out var spare) ? spare : new Waiter();
        (waiter.Wait, waiter.Continuation) = (wait, continuation);
        _waiters.Add(waiter);
        waiter.Registration = wait.Token.UnsafeRegister(static state => ((Waiter)state!).Resume(), waiter);
    }

    public void Run()
    {
        // Routines that wait again while this runs land beyond count and are first tested in the
        // next run. With three waiters of which one resumes and waits again, kept is 2, one slot
        // is removed and the newcomer moves to index 2.
        var (count, kept) = (_waiters.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var waiter = _waiters[i];
            if (waiter.Continuation != null && IsOver(waiter))
                waiter.Resume();
            if (waiter.Continuation != null)
                _waiters[kept++] = waiter;
            else
                _spare.Push(waiter);
        }
        _waiters.RemoveRange(kept, count - kept);
    }

    private static bool IsOver(Waiter waiter)
    {
        try
        {
            return waiter.Wait.IsOver;
        }
        catch (Exception exception)
        {
            // Counting as over resumes the routine, whose GetResult then throws this exception
            // inside it.
            _conditionFailure = ExceptionDispatchInfo.Capture(exception);
            return true;
        }
    }

    private sealed class Waiter
    {
        public FrameWait Wait;
        public Action? Continuation;
        public CancellationTokenRegistration Registration;

        public void Resume()
        {
            var continuation = Continuation;
            // Unregistered before the waiter can be reused, or the old token could end a later
            // wait.
            Registration.Unregister();
            (Wait, Continuation, Registration) = (default, null, default);
            EngineLog.Guard(continuation);
        }
    }
}
