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
        foreach (var property in Marked<DefinitionFileAttribute>(DefsHolder.GetType()))
        {
            var text = TextResources.Load($"{defsPath}/{property.Name}");
            property.SetValue(DefsHolder, _serializer.DeserializeString(text, property.PropertyType));
            if (Marked<DefinitionFolderAttribute>(property.PropertyType).Any())
                throw new NotSupportedException("Can't load from folder yet!!!");
        }
    }

    private static IEnumerable<PropertyInfo> Marked<TMark>(Type type) =>
        type.AllProperties()
            .Where(property => property.GetMethod is { IsPublic: true } && property.IsDefined(typeof(TMark)));
}
