namespace Core.Runtime.ResourceStorage;

/// <summary>Names who holds preloaded assets.</summary>
public readonly record struct ResourceOwner(string Id);
