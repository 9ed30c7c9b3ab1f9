/*
 * Tests what the frame gives a game, through the small Template game: the privacy dialog, saved
 * progress, debug commands, start-up failures, quitting and restarting. Each test has its own
 * Player, but the class does not open the game for it. Most tests call Open themselves, while
 * those about loading pick the game by hand and step the host, so they can act before or during
 * the load. What has to survive a restart is checked after Reopen or in the save file on disk.
 */
using Games.Template.Game.Ui;
using Games.Template.UserState;

namespace Games.Tests.Frame;

/// <summary>What every game gets from the frame, tried on the smallest one.</summary>
public sealed class GameFrameTests : IDisposable
{
    private readonly Player _player = new();

    private RootStateController State => _player.Game<RootStateController>();
    /// <summary>
    /// Worked out at each read from the player's data folder and the device id, so a test can write
    /// or look for the save before a game is opened.
    /// </summary>
    private string SaveFile => Path.Combine(_player.Host.DataFolder, $"UserState_Template_{Platform.DeviceId}.dervana");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ThePolicyNeedsItsTickAndComesBackIfItWasOnlyDismissed()
    {
        _player.Open("Template");
        _player.Wait(1);
        var tick = _player.ScreenPoint(_player.The<Toggle>().Transform);
        // The tick is set when the dialog opens, so the first click clears it and takes Play away,
        // and the second brings both back.
        _player.Click(tick);
        Assert.False(_player.Sees("Play"));
        _player.Click(tick);
        Assert.True(_player.Sees("Play"));
        _player.Click(_player.Game<LocalizationManager>().GetUniversalPrivacyPolicyToggle());
        Assert.True(File.Exists(Assert.Single(_player.Host.OpenedAddresses).LocalPath));

        // The back key dismisses the dialog without confirming the policy, so the reopened game
        // has to ask again.
        _player.PressKey(Key.Escape);
        Assert.False(_player.Sees<DialogTemplatePrivacyPolicy>());
        _player.Reopen();
        Assert.True(_player.Sees<DialogTemplatePrivacyPolicy>());
    }

    [Fact]
    public void TheCloseActionDoesNotRunWhenTheGameShutsDownUnderTheDialog()
    {
        _player.Open("Template");
        var closed = 0;
        var ui = _player.Game<UiManager>();
        // Two dialogs share one counter. The back key closes one and counts 1; stopping the host
        // takes down the other, whose action must not run, so the count stays at 1.
        for (var i = 0; i < 2; i++)
            ui.OpenDialog<DialogTemplatePrivacyPolicy>(
                Options.PopupNotCloseable,
                view => view.BuildView(() => closed++)
            );
        _player.PressKey(Key.Escape);
        _player.Host.Stop();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void SettingTheLevelLeavesVirtualModeAndRefusesALevelThatDoesNotExist()
    {
        _player.Open("Template");
        Assert.All(
            ["SetLevelCommand 3", "SetLevelCommand -1"],
            line => Assert.False(DebugCommands.Execute(line).Success)
        );
        _player.Reopen();
        // Refused commands must not save anything, so even after a restart there is no file.
        Assert.False(File.Exists(SaveFile));

        foreach (
            var line in (string[])["SetLevelCommand 2", "ChangeLevelCommand", "ChangeLevelCommand", "SetLevelCommand 1"]
        )
            _player.Command(line);
        _player.Reopen();
        // Level 2 is the highest that is accepted, so the two changes after it run into virtual
        // mode and on to virtual level 1. Setting level 1 leaves that mode but keeps the virtual
        // level, and all three values must come back from the save.
        Assert.Equal((1, false, 1), (State.Progress.Level, State.Progress.InVirtualMode, State.Progress.VirtualLevel));
    }

    [Fact]
    public void AClipThatTheFeedbackNamesButTheGameLacksFailsAsTheManagersStart()
    {
        _player.Open("Template");
        var feedback = new FeedbackWithAFanfare();
        var failure = Assert.Throws<ResourceSystemException>(feedback.Initialize);
        Assert.Equal("Can't found preloaded resource for Fanfare", failure.Message);
    }

    [Fact]
    public void QuittingAtAnyFrameOfTheLoadIsClean()
    {
        // A new player is made for each count from 0 to 7, so the stop falls on a different frame
        // of the load each time.
        for (var frames = 0; frames < 8; frames++)
        {
            using var player = new Player();
            player.Click("(Template)");
            player.Step(frames);
            player.Host.Stop();
            Assert.Empty(player.Host.Errors);
        }
    }

    [Fact]
    public void ADamagedSaveShowsTheLoadErrorStaysUntouchedAndRestartWorks()
    {
        // The save has to be damaged before the game is picked, because it is read during the
        // load.
        File.WriteAllText(SaveFile, "damaged");
        _player.Click("(Template)");
        _player.Host.StepSeconds(1);
        Assert.Contains("Failed to load save file, maybe you want to generate new user id?", _player.Texts);
        _player.Host.Errors.Clear();
        _player.Click("Restart");
        _player.WaitForPicker();
        // The text must still be there after the restart, so neither the failed load nor the
        // shutdown may write a new save over it.
        Assert.Equal("damaged", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void AGameThatFailsToStopDoesNotHoldUpTheRestart()
    {
        _player.Open("Template");
        // A manager that has been stopped already fails when the game stops it.
        _player.Game<MusicLogic>().Terminate();
        Assert.True(DebugCommands.Execute("Restart").Success);
        _player.Host.Step(6);

        // The failure is reported as an error, yet the picker must still come up afterwards.
        Assert.Contains(_player.Host.Errors, error => error.Contains("Template failed to terminate"));
        _player.Host.Errors.Clear();
        _player.WaitForPicker();
    }

    private sealed class FeedbackWithAFanfare() : BaseFeedbackLogic(ButtonClickName, "Fanfare");
}
