namespace DefinitionsCore.Runtime;

/// <summary>Loads a holder whose type is known only at run time.</summary>
public sealed class ConfigLoaderUntyped(Type type, string defsPath, bool strict = false)
    : ConfigLoader(Activator.CreateInstance(type)!, defsPath, strict);
