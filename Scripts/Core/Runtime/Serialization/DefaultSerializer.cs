using System.Text;
using Newtonsoft.Json;

namespace Core.Runtime.Serialization;

/// <summary>The one JSON setting of every document: definitions, texts, saves and preferences.</summary>
/// <param name="strict">Makes a member that the record lacks an error, where it is otherwise skipped.</param>
public sealed class DefaultSerializer(bool strict = false)
{
    // Shared, because it caches what it learns about each type.
    private static readonly AllMembersResolver Resolver = new();

    private readonly JsonSerializerSettings _settings = new()
    {
        ContractResolver = Resolver,
        SerializationBinder = new RecordTypeBinder(),
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.Auto,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = strict ? MissingMemberHandling.Error : MissingMemberHandling.Ignore,
    };

    public string SerializeString(object? value) => JsonConvert.SerializeObject(value, _settings);

    public byte[] Serialize(object? value) => Encoding.UTF8.GetBytes(SerializeString(value));

    public object? DeserializeString(string text, Type type) => JsonConvert.DeserializeObject(text, type, _settings);

    public T? DeserializeString<T>(string text) => (T?)DeserializeString(text, typeof(T));

    public object? Deserialize(byte[] bytes, Type type) => DeserializeString(Encoding.UTF8.GetString(bytes), type);

    public T? Deserialize<T>(byte[] bytes) => (T?)Deserialize(bytes, typeof(T));
}
