/*
 * Follows the application through start, restart, quit and start again over one data folder,
 * including starts that go wrong. ShellTest has already booted once before a test body runs, so
 * tests that need another start call NextRun, prepare settings, preferences or hooks, and only
 * then Boot. What must survive or vanish is read from the stage, the log files, the host's errors
 * and its abort reason.
 */
using App.Runtime.Content;
using Core.Runtime.EngineTools.Aggregators;
using Core.Runtime.ErrorsHandling;
using Serilog;

namespace App.Tests;

public sealed class StartupTests : ShellTest
{
    private string[] LogFiles => Directory.GetFiles(Host.DataFolder, "*.log");

    [Fact]
    public void Restarts_and_new_runs_leave_nothing_behind()
    {
        var atStart = Census();
        var firstUi = Ui;
        for (var i = 0; i < 3; i++)
        {
            Run("Restart");
            Host.Step(6);
            Assert.Equal(atStart, Census());
        }
        // A new manager shows that the services were really rebuilt; equal counts alone would also
        // hold if the restart did nothing.
        Assert.NotSame(firstUi, Ui);
        NextRun();
        // After a quit the application scope must be empty, or the next run could pick up services
        // of the last one.
        Assert.Null(DependencyScope.Application.TryResolve<UiManager>());
        Boot();
        Assert.Equal(atStart, Census());
        Assert.Equal((144, false), (Platform.TargetFrameRate, Platform.VerticalSync));
        Assert.Empty(Host.Errors);

        // Counts active objects and registered commands, so a leaked view or a command registered
        // twice changes the pair. The routine runner is left out of the count.
        static (int, int) Census() =>
            (Stage.ActiveObjects().Count(each => each.Name != "-DebugRoutineRunner"), DebugCommands.All.Count);
    }

    /// <summary>
    /// Other tests give a restart six frames to finish, so these cases quit at four different
    /// points on the way.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void Quitting_in_the_middle_of_a_restart_is_clean(int frames)
    {
        Run("Restart");
        Host.Step(frames);
        Host.Stop();
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Each_message_reaches_the_file_and_the_engine_once_and_the_file_is_closed_at_quit()
    {
        Log.ForContext<StartupTests>().Error("from the {Source}", "application");
        // The braces must come out unchanged: engine messages are plain text and not templates to
        // be filled in, unlike the logger's message above.
        EngineLog.Warning("from the {engine}");
        Host.Step(3);
        Assert.Null(Stage.Find<DialogSystemError>());
        Host.Stop();

        var path = Assert.Single(LogFiles);
        Assert.Equal("UniversalLog_2026_03_03_09_05_07.log", Path.GetFileName(path));
        // FileShare.None makes the opening fail if the log is still held by its writer.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        var lines = reader
            .ReadToEnd()
            .Split('\n')
            .Where(line => line.Contains("from the"))
            .Select(line => line.TrimEnd());
        // Collection demands exactly two lines in this order, so a message written twice fails
        // here.
        Assert.Collection(
            lines,
            line => Assert.EndsWith("[ERR] App.Tests.StartupTests from the application", line),
            line => Assert.EndsWith("[WRN] Engine.Loop.EngineLog from the {engine}", line)
        );
        Assert.Equal(["[App.Tests.StartupTests] from the application"], Host.Errors);
    }

    [Fact]
    public void A_game_id_given_at_start_holds_for_that_run_and_cannot_steer_the_log_file()
    {
        const string Complaint = "Not found company game with id ../No/Such";
        NextRun();
        Boot("../No/Such");
        Assert.Contains(Complaint, Texts);
        // The id becomes part of the log's name, and only its letters are kept: dots and slashes
        // are dropped, so the file stays in the data folder.
        Assert.Contains(LogFiles, path => Path.GetFileName(path).StartsWith("NoSuchLog_"));
        Click("Restart");
        Host.Step(6);
        // A restart keeps the id and fails the same way; the next run starts without one and
        // reaches the picker.
        Assert.Contains(Complaint, Texts);

        NextRun();
        Boot();
        Assert.NotNull(Stage.Find<ScreenSystemLogin>());
    }

    [Fact]
    public void Unreadable_settings_abort_the_application()
    {
        NextRun();
        // The empty settings must be registered between NextRun and Boot, since the application
        // reads them as it starts.
        Catalogue.Register(new SystemPack(null));
        TextResources.Mount(typeof(StartupTests).Assembly);
        Boot();
        Host.Stop();
        Assert.Equal("Dervana could not start: The application settings are empty", Host.AbortReason);
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void A_failure_taken_while_the_services_start_is_only_logged_and_a_later_one_opens_the_dialog()
    {
        NextRun();
        // The hook raises the failure from inside a log message, which places it in the middle of
        // the services' start. It is removed before the second failure, so that one comes from the
        // launched task alone.
        EngineLog.MessageLogged += FailWhileTheServicesStart;
        Boot();
        EngineLog.MessageLogged -= FailWhileTheServicesStart;
        Host.StepSeconds(1);
        Assert.Contains("IOException occured\nSystem.IO.IOException: too early", Assert.Single(Host.Errors));
        Assert.NotNull(Stage.Find<ScreenSystemLogin>());
        Assert.Null(Stage.Find<DialogSystemError>());

        Resolve<TaskAggregator>().LaunchTask(_ => throw new IOException("later"));
        Host.Step(2);
        Assert.Contains("later", Texts);
        Assert.Null(Host.AbortReason);

        // The notifications service is started among the others, and says so.
        static void FailWhileTheServicesStart(string message, string trace, LogType type)
        {
            if (message.EndsWith("Canceling All Notifications"))
                Resolve<ErrorHandler>().Process(new IOException("too early"));
        }
    }

    // A processor that throws leaves the handler holding that failure: every later one would be neither logged nor
    // shown, and a game that failed to load would keep its loading screen for good.
    [Fact]
    public void A_failure_before_the_dialog_is_loaded_is_logged_and_aborts()
    {
        NextRun();
        // No frame is stepped after Start, so the dialog is not loaded yet and processing the
        // failure throws in its turn.
        AppStartup.Start();
        Resolve<ErrorHandler>().Process(new IOException("too early"));
        Host.Stop();
        Assert.Contains("too early", Host.AbortReason);
        Assert.Contains(Host.Errors, error => error.Contains("Checkmate Situation - exception during processing"));
        Assert.Contains(LogFiles, path => File.ReadAllText(path).Contains("too early"));
    }

    /// <summary>
    /// Broken JSON, a JSON null and an empty id fall back to the device id just as a missing entry
    /// does. Only a stored name that is not empty is proposed.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("{ broken", null)]
    [InlineData("null", null)]
    [InlineData("""{ "UserId": "" }""", null)]
    [InlineData("""{ "UserId": "Ann" }""", "Ann")]
    public void The_picker_proposes_the_stored_user_or_else_the_device(string? stored, string? expected)
    {
        NextRun();
        if (stored != null)
            Preferences.Set(ScreenSystemLogin.PrefsKey, stored);
        Boot();
        var field = Stage.Find<TextField>()!;
        Assert.Equal(expected ?? Platform.DeviceId, field.Text);

        Click("Generate User Id");
        Assert.Matches("^Test_[0-9a-f-]{36}$", field.Text);
        Click("Use Real User Id");
        Assert.Equal(Platform.DeviceId, field.Text);
    }

    [Fact]
    public void Every_text_key_resolves_and_the_privacy_link_opens_the_shipped_page()
    {
        var texts = Resolve<Localizations.Runtime.LocalizationManager>();
        // The fields hold the text keys and are static, hence the null instance; a newly added key
        // is checked without a change here.
        foreach (var key in typeof(UniversalLocalizationManager).GetFields())
            Assert.NotEmpty(texts.GetValue((string)key.GetValue(null)!));

        Links.Open(texts.GetUniversalPrivacyPolicyLink());
        Links.Open("https://example.org/a?b=c");
        // The shipped page is opened as a local file, so its path can be checked on disk.
        Assert.True(File.Exists(Host.OpenedAddresses[0].LocalPath));
        Assert.Equal("https://example.org/a?b=c", Host.OpenedAddresses[1].AbsoluteUri);
    }
}
