namespace Core.Runtime.ErrorsHandling.Interfaces;

/// <summary>One link of the error handler's chain.</summary>
public interface IExceptionProcessor
{
    /// <summary>
    /// Deals with a failure and calls back once when done: at once, later, or never to hold the chain.
    /// </summary>
    void ProcessException(Exception exception, EventHandler<ErrorHandler.ErrorHandlingEventArgs> onProcessingFinished);
}
