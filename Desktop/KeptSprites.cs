namespace Desktop;

/// <summary>
/// The sprites that the last start drew before a player could first act, at the sizes it drew them, kept beside the
/// loading screen's look: the next start takes them instead of drawing them again while its first screen waits. A
/// sprite is known by its picture and its size in pixels, so a changed picture or another play area draws anew.
/// </summary>
public sealed class KeptSprites
{
    private const string Prefix = "first-sprites-";
    private const int Version = 1;
    private const int MostSprites = 4096;

    private readonly Task<(string? File, Dictionary<string, Bitmap> Sprites)> _reading;
    private List<(string Key, Bitmap Drawn)>? _drawn = [];
    private int _taken;

    /// <summary>Starts reading at once, on a worker, so that the sprites are at hand by the time they are drawn.</summary>
    /// <param name="file">Where the sprites are kept, worked out on the worker too; null to keep none.</param>
    public KeptSprites(Func<string?> file) =>
        _reading = OwnThread.Run(() =>
        {
            var path = file();
            return (path, UserCache.Read(path, Read) ?? []);
        });

    public static KeptSprites ForThisBuild() => new(() => UserCache.FileForThisBuild(Prefix, ".bin"));

    /// <summary>The sprite drawn at this size, if it was kept and has not been taken; call on one thread only.</summary>
    public Bitmap? Take(Sprite sprite, int width, int height)
    {
        if (
            _drawn == null
            || !_reading.GetAwaiter().GetResult().Sprites.Remove(Key(sprite, width, height), out var kept)
        )
            return null;
        _taken++;
        return kept;
    }

    /// <summary>Notes a sprite drawn, to be kept, until <see cref="Keep"/>.</summary>
    public void Drawn(Sprite sprite, Bitmap drawn) => _drawn?.Add((Key(sprite, drawn.Width, drawn.Height), drawn));

    /// <summary>
    /// Writes the sprites drawn so far on a worker, in place of any that another build kept, and notes no more. When
    /// all were taken from those kept, they stand as they are.
    /// </summary>
    public Task Keep()
    {
        var drawn = _drawn;
        _drawn = null;
        return drawn == null || drawn.Count == _taken
            ? Task.CompletedTask
            : _reading.ContinueWith(read =>
            {
                read.Result.Sprites.Clear();
                UserCache.Write(read.Result.File, Prefix, writer => Write(writer, drawn));
            });
    }

    private static string Key(Sprite sprite, int width, int height) => $"{sprite.ContentHash:x16} {width}x{height}";

    private static Dictionary<string, Bitmap>? Read(BinaryReader reader)
    {
        if (reader.ReadInt32() != Version)
            return null;
        var count = reader.ReadInt32();
        if (count is < 0 or > MostSprites)
            return null;
        var sprites = new Dictionary<string, Bitmap>();
        for (var i = 0; i < count; i++)
        {
            var (key, width, height) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            var size = 4L * width * height;
            if (width <= 0 || height <= 0 || size > reader.BaseStream.Length - reader.BaseStream.Position)
                return null;
            sprites[key] = new Bitmap(width, height, reader.ReadBytes((int)size));
        }
        return reader.BaseStream.Position == reader.BaseStream.Length ? sprites : null;
    }

    private static void Write(BinaryWriter writer, List<(string Key, Bitmap Drawn)> drawn)
    {
        writer.Write(Version);
        writer.Write(drawn.Count);
        foreach (var (key, bitmap) in drawn)
        {
            writer.Write(key);
            writer.Write(bitmap.Width);
            writer.Write(bitmap.Height);
            writer.Write(bitmap.Pixels);
        }
    }
}
