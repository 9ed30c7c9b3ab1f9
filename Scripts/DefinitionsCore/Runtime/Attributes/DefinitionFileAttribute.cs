namespace DefinitionsCore.Runtime.Attributes;

/// <summary>Marks a holder's property that is loaded from the document of the same name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefinitionFileAttribute : Attribute;
