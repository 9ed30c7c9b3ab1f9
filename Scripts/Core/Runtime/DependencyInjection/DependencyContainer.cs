using System.Reflection;
using Core.Runtime.Helpers;

namespace Core.Runtime.DependencyInjection;

/// <summary>
/// Answers requests by exact type and passes those it cannot answer to its parent. Binding a type again replaces the
/// earlier binding.
/// </summary>
public sealed class DependencyContainer(DependencyContainer? parent = null)
{
    private static readonly Dictionary<Type, FieldInfo[]> InjectedFields = [];

    private readonly Dictionary<Type, Func<Type?, object>> _bindings = [];

    public void BindInstance<T>(T instance)
        where T : notnull => BindInstance(typeof(T), instance);

    public void BindInstance(Type type, object instance)
    {
        if (!type.IsInstanceOfType(instance))
            throw new ArgumentException($"{instance} is not a {type}", nameof(instance));
        _bindings[type] = _ => instance;
    }

    /// <summary>Makes a new answer for every request.</summary>
    public void BindTransient<T>(Func<T> create)
        where T : notnull => _bindings[typeof(T)] = _ => create();

    /// <summary>
    /// Makes each answer from the type of the object being injected, which is null in a plain request.
    /// </summary>
    public void BindFactory<T>(Func<Type?, T> create)
        where T : notnull => _bindings[typeof(T)] = receiver => create(receiver);

    /// <summary>Drops this container's own bindings; its parent keeps its own.</summary>
    public void UnbindAll() => _bindings.Clear();

    public T Resolve<T>()
        where T : notnull =>
        (T)(Find(typeof(T), receiver: null) ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T)}"));

    /// <summary>The answer, or null when the type is not bound.</summary>
    public T? TryResolve<T>()
        where T : class => (T?)Find(typeof(T), receiver: null);

    /// <summary>Fills every field marked <see cref="InjectAttribute"/>, those of base classes included.</summary>
    public void Inject(object target)
    {
        var receiver = target.GetType();
        foreach (var field in InjectedFieldsOf(receiver))
        {
            var value =
                Find(field.FieldType, receiver)
                ?? throw new InvalidOperationException(
                    $"Nothing is bound to {field.FieldType}, which {receiver.Name}.{field.Name} needs"
                );
            field.SetValue(target, value);
        }
    }

    private static FieldInfo[] InjectedFieldsOf(Type type)
    {
        if (!InjectedFields.TryGetValue(type, out var fields))
            InjectedFields[type] = fields = [.. type.AllFields().Where(f => f.IsDefined(typeof(InjectAttribute)))];
        return fields;
    }

    private object? Find(Type type, Type? receiver) =>
        _bindings.TryGetValue(type, out var answer) ? answer(receiver) : parent?.Find(type, receiver);
}
