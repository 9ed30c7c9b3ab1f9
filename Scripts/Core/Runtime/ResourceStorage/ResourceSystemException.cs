namespace Core.Runtime.ResourceStorage;

/// <summary>An asset was asked for that is not there.</summary>
public sealed class ResourceSystemException(string message, Exception? innerException = null)
    : Exception(message, innerException);
