using DefinitionsCore.Runtime.Attributes;

namespace Localizations.Runtime.Definitions;

/// <summary>The one document of a localization folder.</summary>
public sealed class LocalizationsHolder
{
    [DefinitionFile]
    public LocalizationsDef Localization { get; set; } = new();
}

/// <summary>All the texts of one folder, by key.</summary>
public sealed class LocalizationsDef
{
    public SortedDictionary<string, LocalizationDef> Localizations { get; set; } = [];
}
