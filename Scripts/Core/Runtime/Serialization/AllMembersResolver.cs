using System.Reflection;
using System.Runtime.CompilerServices;
using Core.Runtime.Helpers;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Core.Runtime.Serialization;

/// <summary>
/// Makes every field and property, public or not, a member of the document. Those of base classes come first unless
/// <see cref="JsonPropertyAttribute.Order"/> says otherwise; <see cref="JsonIgnoreAttribute"/> leaves one out.
/// </summary>
internal sealed class AllMembersResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. objectType.AllMembers().Where(IsData).GroupBy(member => member.Name).Select(overrides => overrides.Last())];

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Readable = member is FieldInfo or PropertyInfo { CanRead: true };
        property.Writable = member is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true };
        return property;
    }

    // A positional record's absent member takes the default that its parameter declares.
    protected override JsonProperty CreatePropertyFromConstructorParameter(
        JsonProperty? member,
        ParameterInfo parameter
    )
    {
        if (member != null && parameter is { HasDefaultValue: true, DefaultValue: { } value })
            (member.DefaultValue, member.DefaultValueHandling) = (value, DefaultValueHandling.Populate);
        return base.CreatePropertyFromConstructorParameter(member, parameter);
    }

    // Most documents are read once, so compiling an accessor for each member would cost more than it saves.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);

    private static bool IsData(MemberInfo member)
    {
        var isExplicitImplementation = member.Name.Contains('.');
        var isIndexer = member is PropertyInfo property && property.GetIndexParameters().Length > 0;
        return !isExplicitImplementation && !isIndexer && !member.IsDefined(typeof(CompilerGeneratedAttribute));
    }
}
