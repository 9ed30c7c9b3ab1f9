/*
 * Checks the JSON written for game state, what is accepted when reading it back, and how stored
 * preferences use it. The nested types supply the awkward cases: inherited and private members,
 * computed values, an interface member and a generic record. Type names appear in the JSON only
 * where the declared type does not settle the matter, and they are checked on reading, since a
 * file could name anything.
 */
using Core.Runtime.PrefsUtil;
using Core.Runtime.Serialization;
using Newtonsoft.Json;
using static Core.Runtime.PrefsUtil.PrefsWrapper;

namespace Core.Tests;

public sealed class SerializerTests : EngineTest
{
    private readonly DefaultSerializer _serializer = new();

    [Fact]
    public void WritesEveryMemberBaseClassFirstWithTypesOnlyWhereNeeded()
    {
        // Version leads because of its explicit order, then come the base class members, then
        // those of Sample. Note is null and left out, and Name is ignored. Only Step carries a
        // type, as its member is declared as an interface.
        var expected = """
            {
              "Version": 1,
              "_secret": 2.0,
              "Level": 0,
              "Pause": "00:00:05",
              "Day": 1,
              "Numbers": [
                7
              ],
              "Step": {
                "$type": "Core.Tests.SerializerTests+Walk, Core.Tests",
                "Metres": 3,
                "Speed": 1.5
              },
              "Computed": 4.0
            }
            """;
        // Evens out line breaks, so the comparison holds on each platform.
        Assert.Equal(expected, _serializer.SerializeString(new Sample { Step = new Walk(3) }).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void ReadsThroughAnySetterReplacesListsAndKeepsDefaults()
    {
        var sample = _serializer.DeserializeString<Sample>(
            """
            {
              "_secret": 5, "level": 9, "Day": "Friday", "Numbers": [1], "Computed": 0, "Note": "2026-03-03T09:05:07Z",
              "Step": { "$type": "Core.Tests.SerializerTests+Walk, Core.Tests", "Metres": 8 }
            }
            """
        )!;

        // Computed is 10, twice the _secret that was read; the 0 in the text has no setter to go
        // to. The lower-case "level" still finds its private setter, the day is accepted by name,
        // and the missing Pause keeps its default.
        Assert.Equal((10, 9, DayOfWeek.Friday, 5), (sample.Computed, sample.Level, sample.Day, sample.Pause.Seconds));
        // The list is replaced; appending would have given 7, 1.
        Assert.Equal([1], sample.Numbers);
        // The text must stay as written and not be turned into a date and back.
        Assert.Equal("2026-03-03T09:05:07Z", sample.Note);
        // Speed is absent from the text, so the record's default of 1.5 applies.
        Assert.Equal(new Walk(8, 1.5f), sample.Step);
    }

    [Fact]
    public void RecordsAndPlainCollectionsOfThemSurviveTheRoundTrip()
    {
        // The code names only the interface here, so whatever concrete type stands behind it has
        // to survive as well.
        IReadOnlyList<IStep> literal = [new Walk(1), new Walk(2)];
        object[] values =
        [
            new Box<Walk> { Content = new Walk(1) },
            new Dictionary<string, Walk[]> { ["a"] = [new Walk(2)] },
            new List<IStep> { new Walk(3) },
            literal,
        ];

        // Read as plain objects, so each element depends on the type written with it. Records
        // compare by value and collections by their elements, which makes the check below
        // meaningful.
        var read = _serializer.Deserialize<object[]>(_serializer.Serialize(values));

        Assert.Equal(values, read);
    }

    /// <summary>
    /// A type inside a generic counts too: Box is refused for its StringBuilder, and Dictionary for
    /// its plain object values, although a dictionary of Walk arrays is accepted above.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("Core.Tests.SerializerTests+Box`1[[System.Text.StringBuilder, System.Private.CoreLib]], Core.Tests")]
    [InlineData(
        "System.Collections.Generic.Dictionary`2[[System.String, System.Private.CoreLib],[System.Object, System.Private.CoreLib]], System.Private.CoreLib"
    )]
    [InlineData("Engine.Audio.AudioSource, Engine")]
    [InlineData("Engine.Scenes.SceneObject, Engine")]
    [InlineData("Core.Runtime.ErrorsHandling.ErrorHandler, Core.Runtime")]
    [InlineData("Core.Runtime.ResourceStorage.ResourceManager, Core.Runtime")]
    [InlineData("Nothing.Known, Nowhere")]
    public void ATypeThatIsNotOneOfOurRecordsIsRefused(string type) =>
        Assert.Throws<JsonSerializationException>(() =>
            _serializer.DeserializeString<Box<object>>($$"""{ "Content": { "$type": "{{type}}" } }""")
        );

    [Fact]
    public void ARecordMustFitItsMemberAndWhatCannotBeReadIsNotWritten()
    {
        var misfit = """{ "Step": { "$type": "Core.Tests.SerializerTests+Sample, Core.Tests" } }""";
        // Sample does not implement IStep and cannot fill the member.
        Assert.Throws<JsonSerializationException>(() => _serializer.DeserializeString<Sample>(misfit));
        // Refusing on write brings the error out at once, instead of leaving a save that can no
        // longer be loaded.
        var unreadable = new Box<object> { Content = new Stack<int>() };
        Assert.Throws<JsonSerializationException>(() => _serializer.SerializeString(unreadable));
    }

    [Fact]
    public void DamagedPreferencesFollowThePolicies()
    {
        var prefs = new PrefsWrapper(_serializer);
        Box<int>? Load(NotFoundPolitics notFound, DeserializationExceptionPolitics onFailure) =>
            prefs.LoadPrefsFromJson<Box<int>>("Key", notFound, onFailure);

        prefs.SavePrefsAsJson("Key", new Box<int> { Content = 4 }, flush: false);
        Assert.Equal(4, Load(NotFoundPolitics.ReturnNull, DeserializationExceptionPolitics.ThrowException)!.Content);

        // The key exists but its text cannot be parsed, which is a different case from a missing
        // key.
        Preferences.Set("Key", "{");
        // Ignoring the failure treats the damaged value as missing, so the not-found policy
        // decides: a new box here, null below. When the failure is to be thrown, that policy has
        // no say.
        Assert.Equal(new(), Load(NotFoundPolitics.Instantiate, DeserializationExceptionPolitics.Ignore));
        Assert.Null(Load(NotFoundPolitics.ReturnNull, DeserializationExceptionPolitics.Ignore));
        Assert.ThrowsAny<JsonException>(() =>
            Load(NotFoundPolitics.Instantiate, DeserializationExceptionPolitics.ThrowException)
        );
    }

    private interface IStep;

    private sealed record Walk(int Metres, float Speed = 1.5f) : IStep;

    private sealed record Box<T>
    {
        public T? Content { get; init; }
    }

    private class SampleBase
    {
        protected float _secret = 2;

        /// <summary>
        /// Private to the base class, so the serializer must look there for the setter and not only
        /// on Sample.
        /// </summary>
        public int Level { get; private set; }
    }

    private sealed class Sample : SampleBase
    {
        public TimeSpan Pause { get; init; } = TimeSpan.FromSeconds(5);
        public DayOfWeek Day { get; internal set; } = DayOfWeek.Monday;
        public List<int> Numbers { get; set; } = [7];
        public string? Note { get; set; }
        public IStep? Step { get; set; }
        public float Computed => _secret * 2;

        [JsonIgnore]
        public string Name => $"Level {Level}";

        /// <summary>
        /// Members without an order count as -1 in Newtonsoft.Json, so -2 puts this one ahead even
        /// of the base class.
        /// </summary>
        [JsonProperty(Order = -2)]
        public int Version { get; set; } = 1;
    }
}
