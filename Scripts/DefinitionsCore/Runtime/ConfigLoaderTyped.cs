namespace DefinitionsCore.Runtime;

/// <summary>Loads a holder of a known type.</summary>
public sealed class ConfigLoaderTyped<T>(string defsPath, bool strict = false) : ConfigLoader(new T(), defsPath, strict)
    where T : class, new()
{
    public T DefsHolderTyped => (T)DefsHolder;
}
