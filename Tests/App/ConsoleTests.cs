/*
 * Tests the debug console from both ends: command lines handed straight to DebugCommands, and keys
 * typed into the console view. Results are read from the answer, the host's log, its requested
 * resolution or its recorded pulses. Commands supplies sample methods whose parameters cover the
 * kinds of argument to be parsed.
 */
namespace App.Tests;

public sealed class ConsoleTests : ShellTest
{
    /// <summary>
    /// Names match without regard to case, as "echo" finds Echo, and quotes keep two words in one
    /// argument. A number too large for an int and a NaN are refused by parameter name. A void
    /// method answers "Done", and an exception becomes a failed result instead of a logged error.
    /// </summary>
    [Theory]
    [InlineData("echo \"two words\" -3 1.5 TRUE", true, "two words|-3|1.5|True")]
    [InlineData("Sum a=1,b=2", true, "3")]
    [InlineData("Sum a=1,b", false, "will not do for counts")]
    [InlineData("Find 00000000-0000-0000-0000-000000000007", true, "Done")]
    [InlineData("Find 7", false, "will not do for id")]
    [InlineData("Echo a 99999999999 1 true", false, "will not do for count")]
    [InlineData("Echo a 1 NaN true", false, "will not do for share")]
    [InlineData("FPSLimit", false, "Usage: FPSLimit <fps: integer>")]
    [InlineData("Fail", false, "Fail failed: no such level")]
    [InlineData("Nonsense", false, "no command \"Nonsense\"")]
    public void A_line_is_parsed_run_and_answered(string line, bool success, string message)
    {
        DebugCommands.Register(typeof(Commands));
        var result = DebugCommands.Execute(line);
        Assert.Equal(success, result.Success);
        Assert.Contains(message, result.Message);
        Assert.Empty(Host.Errors);

        // Registration is static and would outlast this case, so the samples are taken out again.
        // The 11 left are the application's own commands.
        DebugCommands.Unregister(typeof(Commands));
        Assert.Equal(11, DebugCommands.All.Count);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Haptics_are_checked_against_the_device_and_a_pulse_reaches_it_and_the_log_unless_switched_off(
        bool present
    )
    {
        Host.Rumble.IsPresent = present;
        Run("CheckHaptics");
        Assert.Contains((LogType.Warning, $"Haptics.DeviceMeetsMinimumRequirements: {present}"), Host.Log);

        Haptics.Play(HapticPreset.LightImpact);
        // Only the first pulse may arrive, as the second is played with haptics off. The expected
        // pulse is the same whether or not the device is present.
        Haptics.IsEnabled = false;
        Haptics.Play(HapticPreset.LightImpact);
        Assert.Equal([(0.35f, TimeSpan.FromMilliseconds(40))], Host.Rumble.Pulses);
        // Stopping the host closes the log, so its text can be read in full.
        Host.Stop();
        var log = File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*.log")));
        Assert.Single(
            log.Split('\n'),
            line => line.EndsWith("[DBG] Engine.Device.Haptics Haptic pulse LightImpact: strength 0.35, 40 ms")
        );
    }

    /// <summary>
    /// The multiplier 2 gives 1080 by 1920, which makes the play area 540 by 960; zero is passed on
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData("2", 1080, 1920)]
    [InlineData("0", 0, 0)]
    public void The_screen_size_asked_for_is_the_play_area_times_the_multiplier(
        string multiplier,
        int width,
        int height
    )
    {
        Run($"SetScreenSize {multiplier}");
        Assert.Equal((width, height), Host.RequestedResolution);
    }

    [Fact]
    public void The_console_runs_and_recalls_commands_and_keeps_its_keys_from_the_game()
    {
        var dialog = Ui.CreateDialogSystemThrobber(Options.Popup);
        Press(Key.Backquote);
        // The key that opens the console also types its character. Were it to land in the input
        // line, the command after it would not be found.
        InputQueue.Type("`");
        InputQueue.Type("SetScreenSize 0.5");
        Press(Key.Enter);
        Assert.Equal((270, 480), Host.RequestedResolution);

        Click("Commands");
        Assert.Contains("FPSCounter <enable: true|false>", Texts);
        Press(Key.A);
        Assert.False(Keyboard.WentDown(Key.A));
        Press(Key.Up);
        Assert.Equal("SetScreenSize 0.5", Keyboard.Focus!.Text);

        // The first Escape closes just the console; the popup below needs a second one.
        Press(Key.Escape);
        Assert.DoesNotContain("Commands", Texts);
        Assert.False(dialog.IsDestroyed);
        Press(Key.Escape);
        Assert.True(dialog.IsDestroyed);
    }

    private static class Commands
    {
        [ConsoleCommand]
        public static string Echo(string text, int count, float share, bool flag) => $"{text}|{count}|{share}|{flag}";

        [ConsoleCommand]
        public static int Sum(SortedDictionary<string, int> counts) => counts.Values.Sum();

        [ConsoleCommand]
        public static void Find(Guid id) { }

        [ConsoleCommand]
        public static void Fail() => throw new ArgumentException("no such level");
    }
}
