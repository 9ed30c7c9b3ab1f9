namespace DefinitionsCore.Runtime.Attributes;

/// <summary>Marks a member that names an asset of the catalogue, so that the content check can look for it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AssetKeyAttribute(Type assetType) : Attribute
{
    public Type AssetType { get; } = assetType;
}
