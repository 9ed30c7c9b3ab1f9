/*
 * Load reads the BuildManifest text resource into key and value pairs, and ToString prints one
 * pair per line. Without the resource there is a single Build entry saying so, and a manifest that
 * deserializes to null gives no entries.
 */
using Core.Runtime.Serialization;

namespace Core.Runtime.Build;

/// <summary>What the build service wrote about this build, for the log.</summary>
public sealed class BuildInfo(IReadOnlyDictionary<string, object?> values)
{
    private const string ManifestResource = "BuildManifest";

    public IReadOnlyDictionary<string, object?> Values { get; } = values;

    public static BuildInfo Load() =>
        new(
            TextResources.Find(ManifestResource) is { } manifest
                ? new DefaultSerializer().DeserializeString<Dictionary<string, object?>>(manifest) ?? []
                : new() { ["Build"] = "Not made by the build service" }
        );

    public override string ToString() => string.Concat(Values.Select(entry => $"{entry.Key} = {entry.Value}\n"));
}
