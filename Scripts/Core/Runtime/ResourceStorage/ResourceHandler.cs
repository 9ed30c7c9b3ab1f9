namespace Core.Runtime.ResourceStorage;

/// <summary>A preloaded asset and who holds it.</summary>
public sealed class ResourceHandler(Asset loadedObject, ResourceOwner owner)
{
    public Asset LoadedObject { get; } = loadedObject;
    public HashSet<ResourceOwner> Owners { get; } = [owner];
}
