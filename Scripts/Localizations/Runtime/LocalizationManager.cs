using Core.Runtime.Initializables;
using DefinitionsCore.Runtime;
using Localizations.Runtime.Definitions;

namespace Localizations.Runtime;

/// <summary>Every text the application shows, by key: the shell's, and then the running game's.</summary>
public sealed class LocalizationManager : IInitializable
{
    private readonly Dictionary<string, string> _dict = [];

    public void Initialize() { }

    public void Terminate() => _dict.Clear();

    /// <summary>Adds the texts of a folder's document. A key that is here already is an error.</summary>
    public void LoadDictionary(string localizationPath)
    {
        var loader = new ConfigLoaderTyped<LocalizationsHolder>(localizationPath);
        loader.LoadFromResources();
        foreach (var (key, text) in loader.DefsHolderTyped.Localization.Localizations)
            _dict.Add(key, text.English);
    }

    /// <summary>The text with its placeholders untouched. An unknown key is an error.</summary>
    public string GetValue(string label) => _dict[label];
}
