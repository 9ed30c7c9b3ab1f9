/*
 * Reports failures passed along by the error handler to Serilog, then answers at once.
 */
using Core.Runtime.ErrorsHandling.Interfaces;
using Serilog;

namespace Core.Runtime.ErrorsHandling.Processors;

/// <summary>Writes each failure to the log and lets it go on.</summary>
public sealed class LogExceptionProcessor : IExceptionProcessor
{
    private readonly ILogger _logger = Log.ForContext<LogExceptionProcessor>();

    public void ProcessException(
        Exception exception,
        EventHandler<ErrorHandler.ErrorHandlingEventArgs> onProcessingFinished
    )
    {
        _logger.Error(exception, "{exceptionType} occured", exception.GetType().Name);
        // Without this call the chain would stop here, holding this failure and every later one in
        // the queue.
        onProcessingFinished(this, ErrorHandler.ErrorHandlingEventArgs.Empty);
    }
}
