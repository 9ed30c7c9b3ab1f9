/*
 * Checks the timing, failure and cancelling of routines launched through the task aggregator.
 * Tests step the headless host by frames or seconds, then compare a shared call counter, the state
 * of the returned tasks and the failures that reached the error handler.
 */
namespace Core.Tests;

public sealed class TaskAggregatorTests : EngineTest
{
    private int _calls;

    [Fact]
    public void OnlyARealTimeDelayEndsWhileTheGameStandsStill()
    {
        Clock.Scale = 0;
        var inGameTime = Tasks.LaunchAfterDelay(() => { }, TimeSpan.FromSeconds(1));
        var inRealTime = Tasks.LaunchAfterDelay(() => { }, TimeSpan.FromSeconds(1), ignoreTimeScale: true);

        // 0.9 seconds falls short of the delay and 0.2 more passes it, so the end is pinned to
        // about one second.
        Host.StepSeconds(0.9f);
        Assert.False(inRealTime.IsCompleted);
        Host.StepSeconds(0.2f);

        Assert.True(inRealTime.IsCompletedSuccessfully);
        Assert.False(inGameTime.IsCompleted);
    }

    /// <summary>
    /// Firing at the start gives one call plus one in each of six frames, 7 in all. Without it,
    /// every third frame of six gives 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 7)]
    [InlineData(false, 3, 2)]
    public void AFrameLoopKeepsItsPace(bool fireOnStart, int frames, int expectedCalls)
    {
        Tasks.LaunchEachFrame(() => _calls++, fireOnStart, frames);
        Host.Step(6);
        Assert.Equal(expectedCalls, _calls);
    }

    [Fact]
    public void AFailureEndsItsRoutineAndGoesToTheErrorHandler()
    {
        // The third call throws, so the later frames add nothing. The task still completes
        // successfully, because the exception goes to the handler instead of the task.
        var loop = Tasks.LaunchEachFrame(() => ArgumentOutOfRangeException.ThrowIfEqual(++_calls, 3), false);
        Host.Step(6);
        var worker = Tasks.LaunchTask(_ => Wait.OnWorker(() => throw new IOException()));
        Host.StepUntilWorkerIsDone(() => worker.IsCompleted);

        Assert.Equal(3, _calls);
        Assert.True(loop.IsCompletedSuccessfully);
        Assert.Equal([typeof(ArgumentOutOfRangeException), typeof(IOException)], Failures.Select(f => f.GetType()));
    }

    [Fact]
    public void CancellingEndsRoutinesQuietlyEvenFromInsideAndAllowsNewOnes()
    {
        // Adds 100 so that a delay which survived the cancelling would stand out in the count.
        var delayed = Tasks.LaunchAfterDelay(() => _calls += 100, TimeSpan.FromSeconds(0.2));
        var loop = Tasks.LaunchEachFrame(
            () =>
            {
                // Cancels the loop from within its own callback, together with the delay. The
                // routine launched right after is not affected and adds the single call.
                Tasks.Cancel();
                Tasks.LaunchOnNextFrame(() => _calls++);
            },
            fireOnStart: false
        );
        Host.StepSeconds(0.5f);

        Assert.Equal(1, _calls);
        Assert.True(delayed.IsCanceled && loop.IsCanceled);
        Assert.Empty(Failures);
    }

    [Fact]
    public void TerminatingIsFinal()
    {
        Tasks.LaunchEachDelay(() => _calls++, TimeSpan.FromSeconds(0.2));
        // Half a second holds two full delays, at 0.2 and 0.4.
        Host.StepSeconds(0.5f);
        Tasks.Terminate();
        // Launching after the end does not throw at the caller: the refusal reaches the error
        // handler, while Cancel throws directly.
        Tasks.LaunchOnNextFrame(() => _calls++);
        Host.StepSeconds(0.5f);

        Assert.Equal(2, _calls);
        Assert.IsType<ObjectDisposedException>(Assert.Single(Failures));
        Assert.Throws<ObjectDisposedException>(Tasks.Cancel);
    }
}
