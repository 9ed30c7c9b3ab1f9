namespace App.Runtime.Errors;

/// <summary>An exception that is known only by the text the engine logged for it.</summary>
public sealed class UnhandledExceptionWrapperException(string message) : Exception(message);
