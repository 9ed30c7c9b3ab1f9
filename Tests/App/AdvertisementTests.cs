/*
 * Drives the interstitial and rewarded managers against a simulated mediation whose slots can be
 * told to fail, close or pay out. Time passes only as the host is stepped, so retry waits and
 * reward deadlines are exact to about a frame. ShowRewarded loads, shows and hands back a probe
 * for the outcome.
 */
using App.Runtime.Advertisement;

namespace App.Tests;

public sealed class AdvertisementTests : ShellTest
{
    private static InterstitialAdvertisementManager Interstitial => Resolve<InterstitialAdvertisementManager>();
    private static RewardedAdvertisementManager Rewarded => Resolve<RewardedAdvertisementManager>();

    [Fact]
    public void Failed_loads_are_retried_at_doubling_intervals_up_to_a_limit()
    {
        List<float> failures = [];
        AdMediation.Interstitial.FailsToLoad = true;
        AdMediation.Interstitial.LoadFailed += () => failures.Add(Clock.Now);
        Host.FrameTime = 0.1f;
        Interstitial.LoadInterstitial();
        // The seven expected waits add up to 190 seconds, so 200 seconds hold eight failures and
        // their load times, but not the ninth attempt.
        Host.StepSeconds(200);
        var waits = failures.Zip(failures.Skip(1), (a, b) => (int)MathF.Round(b - a - AdSlot.SecondsToLoad));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);

        AdMediation.Interstitial.FailsToLoad = false;
        Host.StepSeconds(65);
        Assert.True(Interstitial.IsInterstitialLoaded);
        // Asking again while one is loaded must not start another load: eight failures and one
        // success make nine.
        Interstitial.LoadInterstitial();
        Assert.Equal(9, AdMediation.Interstitial.LoadCount);
    }

    [Fact]
    public void The_card_keeps_input_from_the_game_counts_down_and_gives_its_reward()
    {
        var dialog = Ui.CreateDialogSystemThrobber(Options.Popup);
        var outcome = ShowRewarded();
        // The popup underneath would close on Escape, so its survival shows that the card took the
        // key.
        Press(Key.Escape);
        Click("You can close this in 3");
        Assert.False(dialog.IsDestroyed);
        Assert.DoesNotContain("Close", Texts);

        Host.StepSeconds(3);
        Assert.Null(outcome());
        Click("Close");
        Host.Step();
        Assert.True(outcome());
        Assert.False(Rewarded.IsRewardedAdLoaded);
        Assert.False(Keyboard.IsCaptured);
    }

    /// <summary>
    /// The close notice arrives before the reward here. The outcome waits for a late reward, so 0.5
    /// seconds still counts and 1.1 does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true), InlineData(1.1f, false)]
    public void A_late_reward_counts_for_one_second(float lateness, bool counts)
    {
        var outcome = ShowRewarded();
        AdMediation.Rewarded.NotifyClosed();
        Host.StepSeconds(lateness);
        AdMediation.Rewarded.NotifyWatched();
        Host.Step();
        Assert.Equal(counts, outcome());
    }

    [Fact]
    public void A_show_that_cannot_happen_ends_at_once()
    {
        Assert.True(Interstitial.ShowInterstitialAsync(TestContext.Current.CancellationToken).IsCompletedSuccessfully);
        AdMediation.Rewarded.FailsToShow = true;
        Assert.False(ShowRewarded()());
    }

    [Fact]
    public void A_restart_during_a_show_leaves_the_service_usable()
    {
        for (var run = 1; run <= 2; run++)
        {
            Run("ShowInterstitial");
            Host.StepSeconds(1);
            Run("OpenAdMediationDebugger");
            Host.Step(2);
            // The counts carry on across the restart, so the second run expects two loads and two
            // shows.
            Assert.Contains(Texts, text => text.Contains($"Interstitial: Showing\nLoads: {run}, shows: {run}"));
            Run("Restart");
            Host.Step(6);
        }
        Assert.Empty(Host.Errors);
    }

    /// <summary>Loads and shows. The function returned gives the outcome, or null while the show goes on.</summary>
    private Func<bool?> ShowRewarded()
    {
        Rewarded.LoadRewardedAd();
        Host.StepSeconds(1);
        var show = Rewarded.ShowRewardedAdAsync(CancellationToken.None);
        // Result is read only once the task has completed, since reading it earlier would block
        // the thread that steps the frames.
        return () => show.IsCompleted ? show.Result.Success : null;
    }
}
