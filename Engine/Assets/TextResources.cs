/*
 * Keeps an index from slash-separated, extensionless paths to embedded files; Mount fills it, and
 * each lookup reads its file afresh from the owning assembly.
 */
using System.Reflection;

namespace Engine.Assets;

/// <summary>Text files embedded in the application's assemblies, addressed by their path without the extension.</summary>
public static class TextResources
{
    private static readonly SortedDictionary<string, (Assembly Assembly, string Name)> Files = new(
        StringComparer.Ordinal
    );

    public static void Mount(Assembly assembly)
    {
        // Backslashes become slashes and the extension goes, so "Icons\star.svg" is found as
        // "Icons/star". A later file with the same resulting path replaces the earlier one, even
        // if only their extensions differed.
        foreach (var name in assembly.GetManifestResourceNames())
            Files[Path.ChangeExtension(name.Replace('\\', '/'), null)] = (assembly, name);
    }

    public static string Load(string path) =>
        Find(path) ?? throw new FileNotFoundException($"There is no text resource {path}");

    public static string? Find(string path)
    {
        // Case must match, as keys compare ordinally.
        if (!Files.TryGetValue(path, out var file))
            return null;
        using var reader = new StreamReader(file.Assembly.GetManifestResourceStream(file.Name)!);
        return reader.ReadToEnd();
    }

    /// <summary>The paths of everything in a folder.</summary>
    public static List<string> List(string folder) =>
        [.. Files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))];

    internal static void Reset() => Files.Clear();
}
