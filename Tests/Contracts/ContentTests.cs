/*
 * Opens a game, loads its definitions and texts strictly, and then checks that the names in them
 * lead somewhere. CheckValue walks the loaded object tree and hands each string to CheckText,
 * which applies the rules given by the attributes on its property. Constants from the generated
 * assembly and the game's own catalogue entries are checked next. Expect gathers failures in
 * _findings, so one run reports them together with the host's errors.
 */
using System.Collections;
using System.Reflection;
using DefinitionsCore.Runtime;

namespace Contracts.Tests;

/// <summary>Checks each game's documents and assets. Every finding names the place it was made.</summary>
public sealed class ContentTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<string> _findings = [];

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(ContractTests.GameIds), MemberType = typeof(ContractTests))]
    public void EveryNameResolvesAndEveryAssetCanBeMade(string id)
    {
        // Must come first: HasText asks the localization manager of the running game, which has no
        // texts for it before it is opened.
        _player.Open(id);
        var game = CompanyAssembliesHelper.GetCompanyGameById(id);
        var loader = new ConfigLoaderUntyped(
            game.DefinitonsAssembly.GetTypes().Single(type => type.Name == "DefinitionsHolder"),
            $"Definitions/{id}",
            strict: true
        );
        loader.LoadFromResources();
        // The result is dropped; this load matters only because strict mode throws on a member the
        // document type does not know.
        new ConfigLoaderTyped<Localizations.Runtime.Definitions.LocalizationsHolder>(
            $"Localizations/{id}",
            strict: true
        ).LoadFromResources();

        CheckValue(loader.DefsHolder, loader.DefsHolder, null, id);
        // A constant may name a single asset or a label shared by several.
        foreach (var name in ConstantsOf(game, "ResourceMap"))
            Expect(
                Catalogue.Entries.Any(entry => entry.Name == name || entry.Label == name),
                $"ResourceMap: no asset or label {name}"
            );
        foreach (var key in ConstantsOf(game, "GameLocalizationManager"))
            Expect(HasText(key), $"GameLocalizationManager: no text {key}");
        var assets = Catalogue.Entries.Where(entry => entry.Label.StartsWith($"{id}_")).ToList();
        // Scene templates are left out, so a scene may share its name with another asset.
        foreach (var twins in assets.Where(entry => entry.Type != typeof(SceneTemplate)).GroupBy(entry => entry.Name))
            Expect(twins.Count() == 1, $"Two assets are named {twins.Key}");
        assets.ForEach(CheckAsset);

        Assert.True(
            _findings.Count + _player.Host.Errors.Count == 0,
            string.Join('\n', _findings.Concat(_player.Host.Errors))
        );
    }

    /// <summary>
    /// Reads public fields without an instance, so they must be static or constant strings. If no
    /// type has the class name the sequence is empty and nothing is reported.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(CompanyGame game, string className) =>
        game
            .GeneratedAssembly.GetTypes()
            .Where(type => type.Name == className)
            .SelectMany(type => type.GetFields())
            .Select(field => (string)field.GetValue(null)!);

    /// <summary>
    /// The order of cases matters: strings and dictionaries are also enumerable, so they must be
    /// caught before the list case. Items of a collection keep the member that holds the
    /// collection, because its attributes describe them. Objects are entered only when their
    /// namespace starts with Game, and null ends the walk. The place grows on the way, as in
    /// Demo.Levels[0].Prefab. Dictionary keys themselves are not checked, and a cycle between
    /// objects would never end.
    /// </summary>
    private void CheckValue(object holder, object? value, PropertyInfo? member, string place)
    {
        if (value is string text)
            CheckText(holder, text, member!, place);
        else if (value is IDictionary map)
            foreach (DictionaryEntry entry in map)
                CheckValue(holder, entry.Value, member, $"{place}.{entry.Key}");
        else if (value is IEnumerable list)
            foreach (var (index, item) in list.Cast<object>().Index())
                CheckValue(holder, item, member, $"{place}[{index}]");
        else if (value?.GetType() is { IsEnum: false } type && type.Namespace!.StartsWith("Game"))
            foreach (var property in type.GetProperties().Where(property => property.CanWrite))
                CheckValue(holder, property.GetValue(value), property, $"{place}.{property.Name}");
    }

    /// <summary>
    /// A property may carry several of these attributes, and each one present is checked on its
    /// own.
    /// </summary>
    private void CheckText(object holder, string text, PropertyInfo member, string place)
    {
        if (member.GetCustomAttribute<AssetKeyAttribute>() is { } asset)
            Expect(
                Catalogue.Entries.Any(entry => entry.Name == text && entry.Type == asset.AssetType),
                $"{place}: no {asset.AssetType.Name} {text}"
            );
        if (member.IsDefined(typeof(ColorAttribute)))
            Expect(Color.TryParse(text, out _), $"{place}: {text} is no colour");
        if (member.IsDefined(typeof(TextKeyAttribute)))
            Expect(HasText(text), $"{place}: no text {text}");
        if (member.GetCustomAttribute<KeyOfAttribute>() is { } key)
        {
            // Follows the path from the root holder, one property per name: Shop.Items reads Shop
            // and then Items, which must be a dictionary.
            var map = key
                .Path.Split('.')
                .Aggregate(holder, (owner, name) => owner.GetType().GetProperty(name)!.GetValue(owner)!);
            Expect(((IDictionary)map).Contains(text), $"{place}: {text} is no key of {key.Path}");
        }
    }

    /// <summary>
    /// Making the asset is itself a check for all types, since an exception ends the test;
    /// templates, sprites and clips are examined further.
    /// </summary>
    private void CheckAsset(CatalogueEntry entry)
    {
        switch (entry.Make())
        {
            case Template template:
                template.Instantiate().DestroyNow();
                break;
            case Sprite sprite:
                Expect(
                    sprite.Rasterize(32, 32).Pixels.Any(channel => channel > 0),
                    $"The sprite {entry.Name} is blank"
                );
                break;
            case AudioClip clip:
                var peak = clip.Samples.Max(MathF.Abs);
                Expect(peak is > 0.05f and < 0.89f, $"The clip {entry.Name} peaks at {peak}");
                Expect(
                    MathF.Abs(clip.Samples[0] - clip.Samples[^1]) < 0.2f,
                    $"The clip {entry.Name} clicks where it ends"
                );
                break;
        }
    }

    /// <summary>
    /// A missing text shows as an exception, so any exception counts as not found.
    /// </summary>
    private bool HasText(string key) =>
        Record.Exception(() => _player.Game<LocalizationManager>().GetValue(key)) == null;

    private void Expect(bool holds, string finding)
    {
        if (!holds)
            _findings.Add(finding);
    }
}
