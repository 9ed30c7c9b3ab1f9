namespace Desktop;

/// <summary>
/// The loading screen's look as the last start drew it, kept in the user's cache folder, so that the next start can
/// show it the moment its window is open instead of drawing it, which takes the better part of a second. Another build,
/// play area size or renderer draws it anew, and a picture that cannot be read or written is simply drawn.
/// </summary>
public sealed class KeptLoadingLook
{
    private const string Prefix = "loading-look-";
    private const int Version = 1;

    private readonly Task<(string? File, Kept? Picture)> _reading;

    /// <summary>Starts reading at once, on a worker, so that the picture is at hand by the time the window is open.</summary>
    /// <param name="file">Where the picture is kept, worked out on the worker too; null to keep none.</param>
    public KeptLoadingLook(Func<string?> file) =>
        _reading = OwnThread.Run(() =>
        {
            var path = file();
            return (path, Read(path));
        });

    /// <summary>In the user's cache folder, under a name that tells this build from any other.</summary>
    public static KeptLoadingLook ForThisBuild() => new(() => UserCache.FileForThisBuild(Prefix, ".rgba"));

    /// <summary>The kept picture of a play area of this size drawn by this renderer, rows from the top; or null.</summary>
    public byte[]? Take(int width, int height, string renderer) =>
        _reading.GetAwaiter().GetResult().Picture is { } kept
        && (kept.Width, kept.Height, kept.Renderer) == (width, height, renderer)
            ? kept.Pixels
            : null;

    /// <summary>Writes the picture on a worker, in place of any that another build kept.</summary>
    /// <param name="pixels">Rows from the bottom, as the graphics device reads them.</param>
    public Task Keep(int width, int height, string renderer, byte[] pixels) =>
        _reading.ContinueWith(read =>
        {
            var rows = pixels.Chunk(width * 4).Reverse().SelectMany(row => row);
            Write(read.Result.File, new Kept(width, height, renderer, [.. rows]));
        });

    private static Kept? Read(string? file) =>
        UserCache.Read(
            file,
            reader =>
            {
                if (reader.ReadInt32() != Version)
                    return null;
                var (width, height, renderer) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadString());
                var size = 4L * width * height;
                var left = reader.BaseStream.Length - reader.BaseStream.Position;
                return width > 0 && height > 0 && size == left && size <= Array.MaxLength
                    ? new Kept(width, height, renderer, reader.ReadBytes((int)size))
                    : null;
            }
        );

    private static void Write(string? file, Kept picture) =>
        UserCache.Write(
            file,
            Prefix,
            writer =>
            {
                writer.Write(Version);
                writer.Write(picture.Width);
                writer.Write(picture.Height);
                writer.Write(picture.Renderer);
                writer.Write(picture.Pixels);
            }
        );

    private sealed record Kept(int Width, int Height, string Renderer, byte[] Pixels);
}
