namespace DefinitionsCore.Runtime.Attributes;

/// <summary>Marks a property that stands for a folder of documents, which the loader refuses.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DefinitionFolderAttribute : Attribute;
