namespace GameFrame.Definitions;

/// <summary>
/// Marks a text, or a list of texts, that must be a key of one of the definitions' maps, for the content check. The
/// path leads from the holder to the map: "Colors.Colors".
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class KeyOfAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a text that must be a localization key, for the content check.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
