namespace GameFrame.Load;

internal static class BindingExtensions
{
    /// <summary>Binds an instance under its own class and its bases, by which the frame finds a game's own version of it.</summary>
    public static void BindWithBaseTypes(this DependencyContainer scope, object instance)
    {
        for (var type = instance.GetType(); type != typeof(object); type = type.BaseType!)
            scope.BindInstance(type, instance);
    }
}
