using System.Reflection;
using Core.Runtime.Helpers;
using Core.Runtime.Serialization;
using DefinitionsCore.Runtime.Attributes;

namespace DefinitionsCore.Runtime;

/// <summary>
/// Fills each property of a holder that is marked as a definition file from the document of its name.
/// </summary>
/// <param name="defsHolder">The holder to fill.</param>
/// <param name="defsPath">The resource folder of the documents, such as "Definitions/Template".</param>
/// <param name="strict">Makes a member that the record lacks an error, for checking content.</param>
public abstract class ConfigLoader(object defsHolder, string defsPath, bool strict)
{
    private readonly DefaultSerializer _serializer = new(strict);

    public object DefsHolder { get; } = defsHolder;

    /// <summary>The last segment of the folder.</summary>
    public string Root => Path.GetFileName(defsPath);

    public void LoadFromResources()
    {
        var metas = Marked<DefinitionFileAttribute>(DefsHolder.GetType()).Select(Describe).ToList();
        foreach (var meta in metas)
        {
            var text = TextResources.Load($"{defsPath}/{Path.GetFileNameWithoutExtension(meta.FileName)}");
            meta.Property.SetValue(meta.Object, _serializer.DeserializeString(text, meta.Property.PropertyType));
            if (meta.Folders.Count > 0)
                throw new NotSupportedException("Can't load from folder yet!!!");
        }
    }

    private DefinitionMeta Describe(PropertyInfo property) =>
        new(
            DefsHolder,
            property,
            property.Name + ".json",
            [.. Marked<DefinitionFolderAttribute>(property.PropertyType)]
        );

    private static IEnumerable<PropertyInfo> Marked<TMark>(Type type) =>
        type.AllProperties()
            .Where(property => property.GetMethod is { IsPublic: true } && property.IsDefined(typeof(TMark)));

    /// <summary>One document of the holder: the property it fills, its file, and the folders its type would need.</summary>
    public sealed record DefinitionMeta(
        object Object,
        PropertyInfo Property,
        string FileName,
        IReadOnlyList<PropertyInfo> Folders
    );
}
