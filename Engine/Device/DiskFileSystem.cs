/*
 * Carries out the file operations directly on the disk and lets their exceptions reach the caller.
 */
namespace Engine.Device;

/// <summary>The machine's real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // Replace renames the draft right after this, so its bytes must be on the disk first.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void AppendLine(string path, string line) => File.AppendAllText(path, line + "\n");
}
