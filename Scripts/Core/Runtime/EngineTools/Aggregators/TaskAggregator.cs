using Core.Runtime.ErrorsHandling;

namespace Core.Runtime.EngineTools.Aggregators;

/// <summary>
/// Launches one owner's routines, so that one call ends them all. A routine runs at once up to its first wait. If it
/// fails, the error handler gets the failure and the returned task completes normally.
/// </summary>
public sealed class TaskAggregator(ErrorHandler errorHandler)
{
    private CancellationTokenSource _cancellationTokenSource = new();

    public async Task LaunchTask(Func<CancellationToken, Task> callback)
    {
        try
        {
            var token = _cancellationTokenSource.Token;
            token.ThrowIfCancellationRequested();
            await callback(token);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            errorHandler.Process(failure);
        }
    }

    public Task LaunchTask<T1>(Func<T1, CancellationToken, Task> callback, T1 t1) =>
        LaunchTask(token => callback(t1, token));

    public Task LaunchTask<T1, T2>(Func<T1, T2, CancellationToken, Task> callback, T1 t1, T2 t2) =>
        LaunchTask(token => callback(t1, t2, token));

    public Task LaunchTask<T1, T2, T3>(Func<T1, T2, T3, CancellationToken, Task> callback, T1 t1, T2 t2, T3 t3) =>
        LaunchTask(token => callback(t1, t2, t3, token));

    public Task LaunchTask<T1, T2, T3, T4>(
        Func<T1, T2, T3, T4, CancellationToken, Task> callback,
        T1 t1,
        T2 t2,
        T3 t3,
        T4 t4
    ) => LaunchTask(token => callback(t1, t2, t3, t4, token));

    public Task LaunchOnNextFrame(Action callback, int frames = 1) =>
        LaunchTask(async token =>
        {
            await Wait.Frames(frames, token);
            callback();
        });

    public Task LaunchAfterDelay(Action callback, TimeSpan delay, bool ignoreTimeScale = false) =>
        LaunchTask(async token =>
        {
            await (ignoreTimeScale ? Wait.RealSeconds(delay.TotalSeconds, token) : Wait.For(delay, token));
            callback();
        });

    /// <summary>Calls back after every delay of game time, until cancelled.</summary>
    public Task LaunchEachDelay(Action callback, TimeSpan delay) =>
        LaunchTask(async token =>
        {
            while (true)
            {
                await Wait.For(delay, token);
                callback();
            }
        });

    /// <summary>
    /// Calls back every few frames, until cancelled. A failure of the call on start reaches the caller.
    /// </summary>
    public Task LaunchEachFrame(
        Action callback,
        bool fireOnStart,
        int frames = 1,
        FrameTiming timing = FrameTiming.MainPhase
    )
    {
        if (fireOnStart)
            callback();
        return LaunchTask(async token =>
        {
            while (true)
            {
                await Wait.Frames(frames, token, timing);
                callback();
            }
        });
    }

    /// <summary>Ends every routine; new ones may be launched.</summary>
    public void Cancel()
    {
        var ending = _cancellationTokenSource;
        Terminate();
        // A routine's own clean-up may have cancelled again, and then the source is fresh already.
        if (_cancellationTokenSource == ending)
            _cancellationTokenSource = new CancellationTokenSource();
    }

    /// <summary>Ends every routine for good.</summary>
    public void Terminate()
    {
        using var ending = _cancellationTokenSource;
        ending.Cancel();
    }
}
