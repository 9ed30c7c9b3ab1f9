namespace Core.Runtime.ErrorsHandling.Exceptions;

/// <summary>A fault of the error handling itself.</summary>
public sealed class ErrorHandlerSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
