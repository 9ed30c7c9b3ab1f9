namespace Harness;

/// <summary>Real files, with the means to fail one chosen change to them as a full disk or a crash would.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();
    private int _changes;
    private int _failingChange;

    /// <summary>How many writes, moves and appends have been tried.</summary>
    public int Changes => _changes;

    /// <summary>Makes one coming change fail: 1 is the very next. A failing write leaves half of its bytes behind.</summary>
    public void FailChange(int number) => _failingChange = _changes + number;

    public bool Exists(string path) => _disk.Exists(path);

    public byte[] Read(string path) => _disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        Count();
        File.WriteAllBytes(path, bytes);
    }

    public void Move(string from, string to)
    {
        Count();
        _disk.Move(from, to);
    }

    public void AppendLine(string path, string line)
    {
        Count();
        _disk.AppendLine(path, line);
    }

    private void Count()
    {
        if (Interlocked.Increment(ref _changes) == _failingChange)
            throw new IOException("The disk failed");
    }
}
