namespace DefinitionsCore.Runtime.Attributes;

/// <summary>Marks a member that holds a colour as text, so that the content check can parse it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ColorAttribute : Attribute;
