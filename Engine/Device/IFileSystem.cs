namespace Engine.Device;

/// <summary>The file operations the application stores things with, so that a test can fail each in turn.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns when its bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file over another in one step that either happens or does not.</summary>
    void Move(string from, string to);

    void AppendLine(string path, string line);
}

/// <summary>Writing that survives a crash.</summary>
public static class FileSystemExtensions
{
    /// <summary>Gives a file new content; whatever goes wrong, it holds all of the old bytes or all of the new.</summary>
    public static void Replace(this IFileSystem files, string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        files.Write(draft, bytes);
        files.Move(draft, path);
    }
}
