using System.Reflection;
using System.Runtime.CompilerServices;
using Core.Runtime.DependencyInjection;
using Core.Runtime.Helpers;
using Core.Runtime.Initializables;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Core.Runtime.Serialization;

/// <summary>
/// Decides what a "$type" may name: the application's own records and plain collections of them. Anybody can edit a
/// save file, and it must not be able to make the application build or load anything else.
/// </summary>
internal sealed class RecordTypeBinder : ISerializationBinder
{
    private static readonly string? OwnCompany = CompanyOf(typeof(RecordTypeBinder).Assembly);

    private static readonly Type[] PlainValues =
    [
        typeof(string),
        typeof(decimal),
        typeof(Guid),
        typeof(TimeSpan),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(Vector2),
        typeof(Vector3),
    ];

    private static readonly Type[] PlainContainers =
    [
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Dictionary<,>),
        typeof(SortedDictionary<,>),
        typeof(Nullable<>),
    ];

    private static readonly Type[] NeverRecords =
    [
        typeof(Component),
        typeof(Asset),
        typeof(IInitializable),
        typeof(IDisposable),
        typeof(Delegate),
        typeof(Exception),
    ];

    public Type BindToType(string? assemblyName, string typeName)
    {
        var name = assemblyName == null ? typeName : $"{typeName}, {assemblyName}";
        var type = Type.GetType(name, FindLoadedAssembly, (assembly, part, _) => assembly?.GetType(part));
        return type != null && IsAllowed(type) ? type : throw NotARecord(name);
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        var type = IsCollectionLiteral(serializedType)
            ? typeof(List<>).MakeGenericType(serializedType.GenericTypeArguments)
            : serializedType;
        // Refusing now is better than writing a save that can never be loaded.
        if (!IsAllowed(type))
            throw NotARecord(type.ToString());
        (assemblyName, typeName) = (type.Assembly.FullName, type.FullName);
    }

    private static bool IsAllowed(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || PlainValues.Contains(type))
            return true;
        if (type.IsArray)
            return IsAllowed(type.GetElementType()!);
        var isContainer = type.IsGenericType && PlainContainers.Contains(type.GetGenericTypeDefinition());
        return (isContainer || IsOwnRecord(type)) && type.GenericTypeArguments.All(IsAllowed);
    }

    private static bool IsOwnRecord(Type type) =>
        CompanyOf(type.Assembly) == OwnCompany
        && !NeverRecords.Any(type.IsAssignableTo)
        && (type.IsAbstract || type.IsValueType || IsBuiltFromData(type))
        && !type.AllFields().Any(IsWiring);

    private static bool IsBuiltFromData(Type type)
    {
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var isRecordClass = type.GetMethod("<Clone>$") != null;
        return isRecordClass || type.GetConstructor(anyAccess, Type.EmptyTypes) != null;
    }

    /// <summary>Whether a field ties its owner to running code, as those of services do.</summary>
    private static bool IsWiring(FieldInfo field) =>
        field.IsDefined(typeof(InjectAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>Whether this is the nameless list the compiler makes of [a, b] for a read-only member.</summary>
    private static bool IsCollectionLiteral(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.IsAssignableTo(typeof(System.Collections.IList));

    private static Assembly? FindLoadedAssembly(AssemblyName name) =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == name.Name);

    private static string? CompanyOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company;

    private static JsonSerializationException NotARecord(string name) =>
        new($"'{name}' is not one of the application's records or a plain collection of them");
}
