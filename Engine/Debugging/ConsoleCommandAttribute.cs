namespace Engine.Debugging;

/// <summary>Makes a method a debug console command of the same name, once its owner is given to <see cref="DebugCommands"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute : Attribute;
