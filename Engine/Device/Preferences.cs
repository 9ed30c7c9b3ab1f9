/*
 * Holds the preferences as a dictionary that is read from a JSON file on first use. Set changes
 * only memory and marks it as changed, and Save writes the whole dictionary if that mark is set.
 */
using System.Text.Json;

namespace Engine.Device;

/// <summary>Small texts kept between runs. They are written at quit, at a pause and on <see cref="Save"/>.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? _values;
    private static bool _changed;

    private static string FilePath => Path.Combine(Platform.DataFolder, "Preferences.json");
    private static Dictionary<string, string> Values => _values ??= Read();

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    public static void Set(string key, string value) => (Values[key], _changed) = (value, true);

    public static void Save()
    {
        if (!_changed)
            return;
        try
        {
            Platform.Files.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
            // Cleared only after the file is replaced, so after a failed write the next Save tries
            // again.
            _changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    /// <summary>
    /// Drops changes that were not saved; the next access reads the file again.
    /// </summary>
    internal static void Reset() => (_values, _changed) = (null, false);

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A file that holds the JSON literal null deserializes to null, which counts as empty.
            return Platform.Files.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(Platform.Files.Read(FilePath)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The preferences could not be read and count as empty: {failure.Message}");
            return [];
        }
    }
}
