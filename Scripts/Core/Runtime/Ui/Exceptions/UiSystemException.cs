namespace Core.Runtime.Ui.Exceptions;

/// <summary>A view could not be created, closed or removed.</summary>
public sealed class UiSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
