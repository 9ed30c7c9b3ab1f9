namespace Playthroughs;

/// <summary>For the games with no play: the policy is accepted once, and the console moves progress that is kept.</summary>
public abstract class MeadowPlaythrough : Playthrough
{
    /// <summary>The game's saved progress.</summary>
    protected abstract ProgressController Progress { get; }

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.Wait(5);
        Player.Picture("play");
        Assert.Equal(["ConfirmPrivacyPolicy"], Player.Analytics);
        Assert.Equal(["MainTheme", "ButtonClick"], Player.Host.Sounds);

        for (var i = 0; i < 4; i++)
            Player.Command("ChangeLevelCommand");
        Player.Reopen();
        Assert.False(Player.Sees("Play"));
        Assert.Equal((3, true, 1), (Progress.Level, Progress.InVirtualMode, Progress.VirtualLevel));
    }
}
