/*
 * Listens to the engine's log between Initialize and Terminate and passes on one exception at
 * most: the stored message is never cleared, so it also marks the work as done.
 */
using Core.Runtime.ErrorsHandling;

namespace App.Runtime.Errors;

/// <summary>Hands the first exception that the engine logs to the error handler, unless that has had one already.</summary>
public sealed class UnhandledExceptionManager(ErrorHandler errorHandler) : IInitializable
{
    private readonly TaskAggregator _taskAggregator = new(errorHandler);
    private string? _storedMessage;

    public void Initialize() => EngineLog.MessageLogged += HandleLogMessage;

    public void Terminate()
    {
        EngineLog.MessageLogged -= HandleLogMessage;
        _taskAggregator.Terminate();
    }

    private void HandleLogMessage(string condition, string stackTrace, LogType type)
    {
        if (type != LogType.Exception || errorHandler.ExceptionsProcessed || _storedMessage != null)
            return;
        _storedMessage = $"{condition}\n{stackTrace}";
        _taskAggregator.LaunchOnNextFrame(() =>
        {
            // Asked again because the handler may have processed an exception itself between the
            // log call and this frame.
            if (!errorHandler.ExceptionsProcessed)
                errorHandler.Process(new UnhandledExceptionWrapperException(_storedMessage));
        });
    }
}
