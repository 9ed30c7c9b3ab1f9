using System.Buffers;
using System.IO.Compression;
using System.Text;

namespace UserStateCore.Runtime;

/// <summary>A player's save of one game on disk: a main file and its write copy, each one raw Brotli stream.</summary>
internal sealed class SaveFile
{
    private const string Extension = ".dervana";
    private const string WriteCopySuffix = "_Write";
    private const int LongestFileName = 255;
    private const int Quality = 11;
    private const int DefaultWindow = 22;

    private readonly IFileSystem _files = Platform.Files;
    private readonly string _fileName;
    private readonly string _fileNameWrite;

    public SaveFile(string gameId, string userId)
    {
        RequireFileNameCharacters(gameId, nameof(gameId));
        RequireFileNameCharacters(userId, nameof(userId));
        var stem = $"UserState_{gameId}_{userId}";
        if (Encoding.UTF8.GetByteCount(stem + WriteCopySuffix + Extension) > LongestFileName)
            throw new ArgumentException("The id is too long for a file name", nameof(userId));
        // Such a user's main file would be overwritten as another user's write copy.
        if (userId.EndsWith(WriteCopySuffix, StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException($"The id may not end with {WriteCopySuffix}", nameof(userId));
        _fileName = Path.Combine(Platform.DataFolder, stem + Extension);
        _fileNameWrite = Path.Combine(Platform.DataFolder, stem + WriteCopySuffix + Extension);
    }

    public bool Exists => _files.Exists(_fileName);

    public byte[] Read()
    {
        // The decoder is used directly because a decompressing stream takes a file cut short for a whole one.
        using var decoder = new BrotliDecoder();
        ReadOnlySpan<byte> unread = _files.Read(_fileName);
        var content = new ArrayBufferWriter<byte>();
        OperationStatus status;
        do
        {
            status = decoder.Decompress(unread, content.GetSpan(4096), out var consumed, out var written);
            unread = unread[consumed..];
            content.Advance(written);
        } while (status == OperationStatus.DestinationTooSmall);
        return status == OperationStatus.Done
            ? content.WrittenSpan.ToArray()
            : throw new InvalidDataException("The file is not a complete Brotli stream");
    }

    /// <summary>Whichever step fails, the main file holds all of the old content or all of the new.</summary>
    public void Write(byte[] content)
    {
        var buffer = new byte[BrotliEncoder.GetMaxCompressedLength(content.Length)];
        if (!BrotliEncoder.TryCompress(content, buffer, out var length, Quality, DefaultWindow))
            throw new InvalidDataException("The state could not be compressed");
        var compressed = buffer[..length];
        _files.Write(_fileNameWrite, compressed);
        _files.Replace(_fileName, compressed);
    }

    // The strictest system's rules apply on all, so that a save can be carried from one to another.
    private static void RequireFileNameCharacters(string id, string parameter)
    {
        ArgumentNullException.ThrowIfNull(id, parameter);
        if (id.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|".Contains(letter)))
            throw new ArgumentException("The id holds a character that a file name cannot", parameter);
    }
}
