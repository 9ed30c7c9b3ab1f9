namespace Engine.Loop;

/// <summary>How grave a logged message is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The engine's log. It keeps nothing: the host and the application listen to it.</summary>
public static class EngineLog
{
    /// <summary>Raised on the main thread with the message, its stack trace (often empty) and its type.</summary>
    public static event Action<string, string, LogType>? MessageLogged;

    public static void Info(string message) => MessageLogged?.Invoke(message, "", LogType.Info);

    public static void Warning(string message) => MessageLogged?.Invoke(message, "", LogType.Warning);

    public static void Error(string message) => MessageLogged?.Invoke(message, "", LogType.Error);

    public static void Exception(Exception exception)
    {
        var trace = exception.InnerException is { } cause ? $"{cause}\n{exception.StackTrace}" : exception.StackTrace;
        MessageLogged?.Invoke($"{exception.GetType().Name}: {exception.Message}", trace ?? "", LogType.Exception);
    }

    /// <summary>Runs a callback of the application; if it throws, the exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    internal static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    internal static void Reset() => MessageLogged = null;
}
