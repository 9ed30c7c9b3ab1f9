namespace Desktop;

/// <summary>
/// Files that a start keeps in the user's cache folder for the next one, each under a name that tells this build from
/// any other. A file that cannot be read or written is done without.
/// </summary>
internal static class UserCache
{
    /// <summary>Where this build keeps the file of this name; null if the user has no cache folder.</summary>
    public static string? FileForThisBuild(string prefix, string extension)
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        var cache =
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set ? set
            : string.IsNullOrEmpty(home) ? null
            : Path.Combine(home, ".cache");
        // The assemblies that lay out and draw what is kept.
        Type[] drawers = [typeof(UserCache), typeof(Stage), typeof(App.Runtime.AppStartup), typeof(Art.Palette)];
        var build = string.Concat(
            drawers.Select(type => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..8])
        );
        return cache == null ? null : Path.Combine(cache, "dervana", $"{prefix}{build}{extension}");
    }

    /// <summary>What <paramref name="read"/> makes of the file; null if it is missing or cannot be read.</summary>
    public static T? Read<T>(string? file, Func<BinaryReader, T?> read)
        where T : class
    {
        if (file == null)
            return null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            return read(reader);
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes the file whole, in place of any that another build kept under the same prefix. The old file stands until
    /// the new one is whole, for a start that is ended while it writes.
    /// </summary>
    public static void Write(string? file, string prefix, Action<BinaryWriter> write)
    {
        if (file == null)
            return;
        try
        {
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(file)!).FullName;
            foreach (var other in Directory.EnumerateFiles(folder, $"{prefix}*").Where(other => other != file))
                File.Delete(other);
            // Written whole under another name first, so that a start never reads half a file.
            var unfinished = $"{file}.{Environment.ProcessId}";
            using (var writer = new BinaryWriter(File.Create(unfinished)))
                write(writer);
            File.Move(unfinished, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next start draws it instead, as this one did.
        }
    }
}
