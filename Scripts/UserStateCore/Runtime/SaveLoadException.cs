namespace UserStateCore.Runtime;

/// <summary>A save file exists but cannot be read.</summary>
public sealed class SaveLoadException(Exception innerException)
    : Exception("Failed to load save file, maybe you want to generate new user id?", innerException);
