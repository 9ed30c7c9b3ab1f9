using Core.Runtime.ErrorsHandling.Interfaces;
using Serilog;

namespace Core.Runtime.ErrorsHandling;

/// <summary>
/// Takes the failures that no caller can handle and passes them, one at a time, through its processors in ascending
/// priority. While a processor holds one failure, the later ones wait.
/// </summary>
public sealed class ErrorHandler
{
    private readonly Queue<Exception> _processingQueue = [];
    private readonly SortedList<int, IExceptionProcessor> _processors = [];
    private readonly ILogger _logger = Log.ForContext<ErrorHandler>();
    private ErrorProcessingGroup? _processingGroup;
    private Exception? _exceptionInProcess;

    public event EventHandler<ExceptionEventArgs>? OnErrorProcessStarted;
    public event EventHandler<ExceptionEventArgs>? OnErrorProcessFinished;

    /// <summary>Whether any failure has been handed over.</summary>
    public bool ExceptionsProcessed { get; set; }

    /// <summary>Adds a processor. Without a priority it gets the number of processors registered so far.</summary>
    public void RegisterProcessor(IExceptionProcessor processor, int? priority = null)
    {
        ArgumentNullException.ThrowIfNull(processor);
        if (_processors.ContainsValue(processor))
            throw new ArgumentException($"{processor.GetType()} already registered", nameof(processor));
        _processors.Add(priority ?? _processors.Count, processor);
        _processingGroup = new ErrorProcessingGroup(_processors, HandleProcessingFinished);
    }

    public T? GetProcessor<T>()
        where T : class, IExceptionProcessor => _processors.Values.OfType<T>().FirstOrDefault();

    /// <summary>Hands a failure over. It never throws.</summary>
    public void Process(Exception exception)
    {
        ExceptionsProcessed = true;
        _processingQueue.Enqueue(exception);
        try
        {
            StartProcessing();
        }
        catch (Exception failure)
        {
            _logger.Error(failure, "Checkmate Situation - exception during processing exception");
        }
    }

    /// <summary>Drops the waiting failures; the one in process stays.</summary>
    public void ClearQueue() => _processingQueue.Clear();

    private void StartProcessing()
    {
        if (_exceptionInProcess != null || !_processingQueue.TryDequeue(out var exception))
            return;
        _exceptionInProcess = exception;
        OnErrorProcessStarted?.Invoke(this, new ExceptionEventArgs(exception));
        var group = _processingGroup ?? throw new InvalidOperationException("No processor is registered", exception);
        group.Process(exception);
    }

    private void HandleProcessingFinished()
    {
        OnErrorProcessFinished?.Invoke(this, new ExceptionEventArgs(_exceptionInProcess!));
        _exceptionInProcess = null;
        StartProcessing();
    }

    /// <summary>A processor's answer. With <see cref="Interrupt"/> the later processors are skipped.</summary>
    public sealed class ErrorHandlingEventArgs(bool interrupt = false) : EventArgs
    {
        public static new readonly ErrorHandlingEventArgs Empty = new();

        public bool Interrupt { get; set; } = interrupt;
    }

    /// <summary>Walks one failure through the processors.</summary>
    private sealed class ErrorProcessingGroup(SortedList<int, IExceptionProcessor> processors, Action onComplete)
    {
        private Exception _exception = null!;
        private int _processorsLeft;

        public void Process(Exception exception)
        {
            (_exception, _processorsLeft) = (exception, processors.Count);
            HandleProcessingFinished(this, ErrorHandlingEventArgs.Empty);
        }

        private void HandleProcessingFinished(object? sender, ErrorHandlingEventArgs eventArgs)
        {
            if (_processorsLeft == 0 || eventArgs.Interrupt)
            {
                onComplete();
                return;
            }
            var next = processors.GetValueAtIndex(processors.Count - _processorsLeft);
            _processorsLeft--;
            next.ProcessException(_exception, HandleProcessingFinished);
        }
    }
}
