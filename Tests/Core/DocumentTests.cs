/*
 * Loads small documents embedded in the test assembly through the definition loaders and the
 * localization manager. The private types at the end describe the shape of the Sample document,
 * with marked and unmarked members split between a base class and a derived one. The same document
 * serves the lenient and the strict loader, which differ in how they treat a member they do not
 * know.
 */
using DefinitionsCore.Runtime;
using DefinitionsCore.Runtime.Attributes;
using DefinitionsCore.Runtime.Common;
using Localizations.Runtime;
using Newtonsoft.Json;

namespace Core.Tests;

public sealed class DocumentTests : EngineTest
{
    /// <summary>
    /// Mounted before each test, as xUnit constructs the class anew; the paths below resolve
    /// against these resources.
    /// </summary>
    public DocumentTests() => TextResources.Mount(typeof(DocumentTests).Assembly);

    [Fact]
    public void TheLoaderFillsMarkedMembersOnlyInheritedOnesIncluded()
    {
        var loader = new ConfigLoaderTyped<Holder>("Definitions/Sample");
        loader.LoadFromResources();

        var holder = loader.DefsHolderTyped;
        Assert.Equal(new Vector3(1, 2, 3), holder.Block!.Size.ToVector3());
        Assert.Equal(4, holder.Block.Rise.ToAnimationCurve().Evaluate(0.5f), 0.01f);
        // Spare has no curve of its own, so the default from BlockDef remains and has no
        // keyframes.
        Assert.Empty(holder.Spare!.Rise.Keyframes);
        Assert.Null(holder.Unmarked);
    }

    [Fact]
    public void AMissingDocumentFailsAndSoDoesAnUnknownMemberWhenStrict()
    {
        Assert.Throws<FileNotFoundException>(new ConfigLoaderUntyped(typeof(Holder), "Nowhere").LoadFromResources);
        // Sample holds a member called Misspelt that no type declares: the lenient loader above
        // passes over it, the strict one throws and names it.
        var strict = new ConfigLoaderUntyped(typeof(Holder), "Definitions/Sample", strict: true);
        Assert.Contains("Misspelt", Assert.Throws<JsonSerializationException>(strict.LoadFromResources).Message);
    }

    [Fact]
    public void TextsOfSeveralFoldersAccumulateButNeverOverlap()
    {
        var texts = new LocalizationManager();
        texts.Initialize();
        texts.LoadDictionary("Localizations/Shell");
        Assert.Throws<KeyNotFoundException>(() => texts.GetValue("Level"));

        texts.LoadDictionary("Localizations/Sample");

        Assert.Equal(("Play", "Level {0}"), (texts.GetValue("Play"), texts.GetValue("Level")));
        // Loading Shell again repeats its keys, which must throw instead of replacing texts
        // silently.
        Assert.Throws<ArgumentException>(() => texts.LoadDictionary("Localizations/Shell"));
    }

    private sealed class BlockDef
    {
        public Vector3Def Size { get; init; }
        public CurveDef Rise { get; init; } = new();
    }

    private class HolderBase
    {
        [DefinitionFile]
        public BlockDef? Block { get; private set; }
    }

    private sealed class Holder : HolderBase
    {
        [DefinitionFile]
        public BlockDef? Spare { get; init; }
        public BlockDef? Unmarked { get; init; }
    }
}
