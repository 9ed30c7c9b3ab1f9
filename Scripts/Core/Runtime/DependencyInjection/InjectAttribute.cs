namespace Core.Runtime.DependencyInjection;

/// <summary>Marks a field, of any access, that <see cref="DependencyContainer.Inject"/> fills.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
