namespace UserStateCore.Runtime;

/// <summary>The base of each command's arguments.</summary>
public abstract record BaseUserStateCommandArgs;
