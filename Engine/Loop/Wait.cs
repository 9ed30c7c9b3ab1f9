namespace Engine.Loop;

/// <summary>Where in a frame a waiting routine resumes.</summary>
public enum FrameTiming
{
    MainPhase,
    MainPhaseEnd,
    LatePhase,
    LatePhaseEnd,
}

/// <summary>
/// What routines await. A wait allocates nothing and resumes on the main thread; cancelling its token ends it at once
/// with an <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    public static FrameWait NextFrame(CancellationToken token) => Frames(1, token);

    public static FrameWait Frames(int count, CancellationToken token, FrameTiming timing = FrameTiming.MainPhase) =>
        new(Math.Max(count, 1), 0, 0, null, timing, token);

    /// <summary>Waits in game time, and always at least until the next frame.</summary>
    public static FrameWait Seconds(double seconds, CancellationToken token) =>
        new(1, Clock.PreciseNow + seconds, 0, null, FrameTiming.MainPhase, token);

    /// <inheritdoc cref="Seconds"/>
    public static FrameWait For(TimeSpan span, CancellationToken token) => Seconds(span.TotalSeconds, token);

    /// <summary>Waits in real time, whatever the time scale.</summary>
    public static FrameWait RealSeconds(double seconds, CancellationToken token) =>
        new(1, 0, Clock.PreciseRealNow + seconds, null, FrameTiming.MainPhase, token);

    /// <summary>Tests a condition now, then once a frame. It does not wait at all if the condition already holds.</summary>
    public static FrameWait Until(Func<bool> condition, CancellationToken token) =>
        new(1, 0, 0, condition, FrameTiming.MainPhase, token);

    /// <summary>Runs work on a worker thread. The awaiting routine resumes, or fails, back on the main thread.</summary>
    public static Task OnWorker(Action work) => Task.Run(work);
}
