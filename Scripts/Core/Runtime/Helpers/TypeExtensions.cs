using System.Reflection;

namespace Core.Runtime.Helpers;

/// <summary>Reflection that also sees what base classes keep private. Base classes come first.</summary>
public static class TypeExtensions
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<FieldInfo> AllFields(this Type type) => type.AllMembers().OfType<FieldInfo>();

    public static IEnumerable<PropertyInfo> AllProperties(this Type type) => type.AllMembers().OfType<PropertyInfo>();

    /// <summary>Class by class, the instance fields and then the instance properties, as they are declared.</summary>
    public static IEnumerable<MemberInfo> AllMembers(this Type type) =>
        [
            .. type.BaseType?.AllMembers() ?? [],
            .. type.GetFields(Declared).OrderBy(field => field.MetadataToken),
            .. type.GetProperties(Declared).OrderBy(property => property.MetadataToken),
        ];
}
