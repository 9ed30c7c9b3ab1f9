namespace Desktop;

/// <summary>The machine lacks something the application needs. The message is one line, meant for the user.</summary>
public sealed class StartupException(string message) : Exception(message);
