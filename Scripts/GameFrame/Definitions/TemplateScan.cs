using System.Collections;
using System.Reflection;
using Core.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace GameFrame.Definitions;

/// <summary>
/// Marks an authoring operation of a definitions record. Given the names of the templates in one folder of the
/// game's content, it adds an entry for each that the record does not name yet. Nothing calls it while a game runs.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateScanAttribute(string folder) : Attribute
{
    public string Folder { get; } = folder;
}

/// <summary>
/// Runs the template scans of a game's definitions over their documents. Only new entries are written, each after
/// the entry that comes before it in the record's own order, so what was there keeps its text and its place.
/// </summary>
public static class TemplateScan
{
    /// <summary>One scan: its document, the members from the document's root to the record, and its operation.</summary>
    public sealed record Target(string Document, string[] Path, MethodInfo Operation, string Folder);

    /// <summary>A document's new text, and the keys that were added to it.</summary>
    public sealed record Result(string Text, IReadOnlyList<string> Added);

    private const int DeepestRecord = 4;

    public static IEnumerable<Target> Find(Type holder) =>
        holder
            .GetProperties()
            .Where(property => property.IsDefined(typeof(DefinitionFileAttribute)))
            .SelectMany(property => Within(property.PropertyType, property.Name + ".json", []));

    public static Result AddMissing(string document, Target target, IEnumerable<string> templates)
    {
        var root = Parse(document);
        var node = target.Path.Aggregate(root, Member);
        var record = target.Operation.DeclaringType!;
        var serializer = new DefaultSerializer();
        var scanned = serializer.DeserializeString(node.ToString(), record) ?? Activator.CreateInstance(record)!;
        target.Operation.Invoke(scanned, [templates]);
        var after = Parse(serializer.SerializeString(scanned));

        List<string> added = [];
        foreach (var map in record.GetProperties().Where(p => p.PropertyType.IsAssignableTo(typeof(IDictionary))))
            if (after[map.Name] is JObject entries)
                added.AddRange(AddNewEntries(Member(node, map.Name), entries));
        if (added.Count == 0)
            return new Result(document, added);
        var newline = document.Contains("\r\n") ? "\r\n" : "\n";
        var text = root.ToString(Formatting.Indented).ReplaceLineEndings(newline);
        return new Result(document.EndsWith('\n') ? text + newline : text, added);
    }

    private static IEnumerable<Target> Within(Type record, string document, string[] path)
    {
        foreach (var method in record.GetMethods())
            if (method.GetCustomAttribute<TemplateScanAttribute>() is { } scan)
                yield return new Target(document, path, method, scan.Folder);
        if (path.Length >= DeepestRecord)
            yield break;
        foreach (var member in record.GetProperties().Where(p => p.PropertyType.Assembly == record.Assembly))
        foreach (var target in Within(member.PropertyType, document, [.. path, member.Name]))
            yield return target;
    }

    private static IEnumerable<string> AddNewEntries(JObject map, JObject scanned)
    {
        JProperty? previous = null;
        foreach (var entry in scanned.Properties())
        {
            if (map.Property(entry.Name) is { } existing)
            {
                previous = existing;
                continue;
            }
            var added = new JProperty(entry.Name, entry.Value);
            if (previous == null)
                map.AddFirst(added);
            else
                previous.AddAfterSelf(added);
            previous = added;
            yield return entry.Name;
        }
    }

    private static JObject Member(JObject node, string name)
    {
        if (node[name] is JObject member)
            return member;
        node[name] = member = new JObject();
        return member;
    }

    // Numbers keep their digits and texts that look like dates stay texts.
    private static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Decimal,
        };
        return JObject.Load(reader);
    }
}
