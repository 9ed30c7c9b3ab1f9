using Core.Runtime.DependencyInjection;
using Core.Runtime.EngineTools.Aggregators;
using Core.Runtime.ErrorsHandling;
using Core.Runtime.ErrorsHandling.Processors;
using Harness;

namespace Core.Tests;

/// <summary>
/// A running engine with the few bindings the framework expects of a shell. A logged error fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        var errorHandler = new ErrorHandler();
        errorHandler.RegisterProcessor(new LogExceptionProcessor());
        errorHandler.OnErrorProcessStarted += (_, args) => Failures.Add(args.Error);
        Tasks = new TaskAggregator(errorHandler);
        DependencyScope.Clear();
        DependencyScope.Application.BindTransient(() => new TaskAggregator(errorHandler));
    }

    protected HeadlessHost Host { get; } = new();
    protected TaskAggregator Tasks { get; }

    /// <summary>What reached the error handler.</summary>
    protected List<Exception> Failures { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected void Click(Vector2 point)
    {
        InputQueue.FingerDown(0, point);
        InputQueue.FingerUp(0, point);
        Host.Step();
    }
}
