namespace Core.Runtime.SystemState;

/// <summary>Why the application restarts, for the log.</summary>
public enum GameRestartReason
{
    Undefined,
    UnknownException,
    Cheat,
    User,
}
