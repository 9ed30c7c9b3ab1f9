/*
 * Checks the file storage of a user's state against real files in the host's data folder. A saved
 * state stays pending until the loop, a pause or Terminate writes it, compressed, to a main file
 * and a second copy. Open uses the same game and user each time, so a newly opened storage reads
 * what an earlier one left behind. The host's disk counts changes and can make a chosen one fail,
 * which lets a test break a save at any step.
 */
using System.IO.Compression;
using System.Text;
using Core.Runtime.DependencyInjection;
using Core.Runtime.SystemState;
using UserStateCore.Runtime;

namespace Core.Tests;

public sealed class SaveTests : EngineTest
{
    /// <summary>
    /// Must match the game and user names passed in Open.
    /// </summary>
    private string MainFile => Path.Combine(Host.DataFolder, "UserState_Pond_ann.dervana");
    private string WriteCopy => Path.Combine(Host.DataFolder, "UserState_Pond_ann_Write.dervana");

    [Fact]
    public void TheLoopWritesOnlyTheNewestStateToBothFiles()
    {
        var storage = Open();
        // With nothing saved, the running loop must not create a file.
        Host.StepSeconds(0.3f);
        Assert.Null(storage.Load());
        Assert.Empty(Directory.GetFiles(Host.DataFolder));

        storage.Save(new State { Level = 1 });
        storage.Save(new State { Level = 2 });
        // The write happens on a worker, so the test steps frames until the file appears instead
        // of counting them.
        Host.StepUntilWorkerIsDone(() => File.Exists(MainFile));

        using var reader = new StreamReader(new BrotliStream(File.OpenRead(MainFile), CompressionMode.Decompress));
        Assert.Contains("\"Level\": 2", reader.ReadToEnd());
        Assert.Equal(File.ReadAllBytes(MainFile), File.ReadAllBytes(WriteCopy));
        // Just the two known files remain, with no temporary one left over.
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder).Length);
    }

    [Fact]
    public void WhicheverFileOperationFailsTheOldOrTheNewStateIsFound()
    {
        SaveNow(level: 0);
        // The number of disk changes one save takes on a fresh host, and so the number of places
        // where it can be made to fail.
        var operations = Host.Disk.Changes;
        Assert.True(operations > 1);

        for (var failing = 1; failing <= operations; failing++)
        {
            SaveNow(level: 1);
            // Counted from this call, so each pass breaks the save one operation later than the
            // pass before.
            Host.Disk.FailChange(failing);
            var storage = Open();
            storage.Save(new State { Level = 2 });
            // Failures grows by one per pass, so this count means that the failure of the current
            // pass has arrived.
            Host.StepUntilWorkerIsDone(() => Failures.Count == failing);

            Assert.IsType<IOException>(Failures[^1]);
            // Level 1 or 2 may be found, but a state must load whichever operation broke.
            Assert.InRange(Open().Load()!.Level, 1, 2);

            // The restart that follows the error dialog is one more chance.
            storage.Terminate();
            Assert.Equal(2, Open().Load()!.Level);
        }
    }

    [Fact]
    public void TerminatingWritesWhatIsPendingAfterTheWriteInFlightAndEndsTheLoop()
    {
        var storage = Open();
        // Thousands of random notes compress badly and make this write slow enough to be still
        // running when Terminate is called.
        storage.Save(new State { Level = 1, Notes = [.. Enumerable.Range(0, 5000).Select(_ => $"{Dice.NewGuid()}")] });
        Host.StepSeconds(0.15f);
        Clock.Scale = 0;
        // No frame is stepped after this, so the loop cannot pick up level 2 and Terminate has to
        // write it, after the larger write.
        storage.Save(new State { Level = 2 });

        storage.Terminate();
        Assert.Equal(2, storage.Load()!.Level);

        var changes = Host.Disk.Changes;
        Clock.Scale = 1;
        storage.Save(new State { Level = 3 });
        Host.StepSeconds(1);
        // Gives a stray write on a worker real time to show up before the changes are compared.
        Thread.Sleep(50);
        Assert.Equal((changes, 2), (Host.Disk.Changes, storage.Load()!.Level));
    }

    [Fact]
    public void APauseWritesAtOnceAndAFailureAtQuitDoesNotStopTheQuit()
    {
        // Bound before the storage is opened, so that the pause reaches it.
        DependencyScope.Application.BindInstance(new SceneObject("State").Add(new ApplicationStateHandler()));
        var storage = Open();
        storage.Save(new State { Level = 1 });
        // No frame is stepped, so level 1 gets to disk through the pause alone.
        FrameLoop.SetPaused(true);

        storage.Save(new State { Level = 2 });
        Host.Disk.FailChange(1);
        // The failed write must not throw here. Level 2 is lost and level 1 stays readable.
        storage.Terminate();

        Assert.Equal(1, storage.Load()!.Level);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void ASaveThatHoldsNothingLoadsAsNoState(string json)
    {
        var bytes = new byte[64];
        BrotliEncoder.TryCompress(Encoding.UTF8.GetBytes(json), bytes, out var length);
        File.WriteAllBytes(MainFile, bytes[..length]);
        Assert.Null(Open().Load());
    }

    /// <summary>
    /// Both decompress well and fail later: the first is JSON that breaks off, the second names a
    /// type the serializer refuses.
    /// </summary>
    [Theory]
    [InlineData("""{ "Level": 3""")]
    [InlineData("""{ "Extra": { "$type": "System.Text.StringBuilder, System.Private.CoreLib" } }""")]
    public void ASaveThatHoldsNoStateIsRefused(string json)
    {
        var bytes = new byte[1024];
        BrotliEncoder.TryCompress(Encoding.UTF8.GetBytes(json), bytes, out var length);
        AssertRefusedAndUntouched(bytes[..length]);
    }

    [Fact]
    public void ASaveCutShortAnywhereIsRefused()
    {
        SaveNow(level: 7);
        var whole = File.ReadAllBytes(MainFile);
        // Starts at zero bytes, so an empty file is refused too rather than taken for a new
        // player.
        for (var length = 0; length < whole.Length; length++)
            AssertRefusedAndUntouched(whole[..length]);
    }

    /// <summary>
    /// Path steps with either slash, a stream name, a null character, and a name too long for
    /// common file systems. The main file of "ann_Write" would be the second copy of "ann".
    /// </summary>
    public static TheoryData<string> IdsThatCannotNameTheirOwnFile =>
        ["../bob", "..\\bob", "bob:stream", "bob\0", "ann_Write", new string('a', 250)];

    [Theory]
    [MemberData(nameof(IdsThatCannotNameTheirOwnFile))]
    public void AnIdThatCouldReachAnotherFileOrNoneIsRefused(string userId) =>
        Assert.Throws<ArgumentException>(() => new FileUserStateStorage<State>("Pond", userId));

    [Fact]
    public void ACommandReachesItsControllerAndItsChangeSurvivesASave()
    {
        var (storage, state) = (Open(), new State());
        // Built only for its effect: it registers the controller, which the command then finds
        // without being given a reference. The command changes the same state object that is saved
        // next.
        _ = new RootController(state);

        new ConfirmPrivacyPolicyCommand().Execute(new());
        storage.Save(state);
        storage.Terminate();

        Assert.True(Open().Load()!.PrivacyPolicy.IsPrivacyPolicyConfirmed);
    }

    private static FileUserStateStorage<State> Open() => new("Pond", "ann");

    private static void SaveNow(int level)
    {
        var storage = Open();
        storage.Save(new State { Level = level });
        // Terminate writes the pending state before returning, so no frames are needed.
        storage.Terminate();
    }

    private void AssertRefusedAndUntouched(byte[] damaged)
    {
        File.WriteAllBytes(MainFile, damaged);
        var storage = Open();
        Assert.Throws<SaveLoadException>(storage.Load);
        // Ending the storage after a refused load must not replace the damaged file, which might
        // still be rescued.
        storage.Terminate();
        Assert.Equal(damaged, File.ReadAllBytes(MainFile));
    }

    private sealed class State : IUserState
    {
        public PrivacyPolicyState PrivacyPolicy { get; init; } = new();
        public int Level { get; init; }
        public string[]? Notes { get; init; }
        public object? Extra { get; init; }
    }

    private sealed class RootController : BaseRootStateController
    {
        public RootController(State state)
            : base(defs: new object()) => RegisterStateController(new PrivacyPolicyController(state.PrivacyPolicy));
    }
}
