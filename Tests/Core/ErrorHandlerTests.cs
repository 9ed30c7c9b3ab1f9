/*
 * Checks how an error handler passes queued failures through its prioritised processors.
 * Processors made by Holding record each call and park the finish callback in a shared field
 * instead of invoking it, so a test decides when a step ends and can look at the queue in between.
 */
using Core.Runtime.ErrorsHandling;
using Core.Runtime.ErrorsHandling.Interfaces;
using Finish = System.EventHandler<Core.Runtime.ErrorsHandling.ErrorHandler.ErrorHandlingEventArgs>;

namespace Core.Tests;

public sealed class ErrorHandlerTests
{
    private readonly ErrorHandler _handler = new();
    private readonly List<string> _seen = [];
    private Finish? _finish;

    [Fact]
    public void FailuresPassOneAtATimeInAscendingPriorityUntilInterrupted()
    {
        _handler.RegisterProcessor(Holding("dialog"), 30);
        // Registered after "dialog" but run before it: the lower priority number decides, not the
        // order of registration.
        _handler.RegisterProcessor(Holding("log"), 1);
        _handler.OnErrorProcessFinished += (_, args) => _seen.Add($"done {args.Error.Message}");

        foreach (var message in "abc")
            _handler.Process(new Exception($"{message}"));
        // All three failures were handed over, yet b and c wait because nobody has finished the
        // first step of a.
        Assert.Equal(["log a"], _seen);
        // Each step replaces the stored callback, so the field is read afresh. The first call
        // moves a on to "dialog", the second ends a and starts b, and the interrupt skips "dialog"
        // for b but still reports b as done and starts c.
        _finish!(this, new());
        _finish(this, new());
        _finish(this, new(interrupt: true));

        Assert.Equal(["log a", "dialog a", "done a", "log b", "done b", "log c"], _seen);
    }

    [Fact]
    public void AThrowingProcessorDoesNotReachTheCallerAndHoldsTheQueue()
    {
        _handler.RegisterProcessor(Holding("log"));
        // Priority -1 comes before the default 0, so "log" is not reached. As a never finishes, b
        // is not even started.
        _handler.RegisterProcessor(new Processor((_, _) => throw new IOException()), -1);
        _handler.OnErrorProcessStarted += (_, args) => _seen.Add($"start {args.Error.Message}");

        _handler.Process(new Exception("a"));
        _handler.Process(new Exception("b"));

        Assert.Equal(["start a"], _seen);
    }

    [Fact]
    public void AProcessorOrAPriorityCannotBeUsedTwice()
    {
        var first = Holding("first");
        _handler.RegisterProcessor(first);
        Assert.Throws<ArgumentException>(() => _handler.RegisterProcessor(first, 5));
        // The explicit 0 collides with the default priority that the first processor was given.
        Assert.Throws<ArgumentException>(() => _handler.RegisterProcessor(Holding("second"), 0));
    }

    private Processor Holding(string name) =>
        new(
            (exception, finish) =>
            {
                _seen.Add($"{name} {exception.Message}");
                _finish = finish;
            }
        );

    private sealed class Processor(Action<Exception, Finish> process) : IExceptionProcessor
    {
        public void ProcessException(Exception exception, Finish finish) => process(exception, finish);
    }
}
