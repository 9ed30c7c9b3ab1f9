namespace Core.Runtime.ErrorsHandling;

/// <summary>Names the failure that enters or leaves the error handler's chain.</summary>
public sealed class ExceptionEventArgs(Exception exception) : EventArgs
{
    public Exception Error { get; } = exception;
}
