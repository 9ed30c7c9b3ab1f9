/*
 * Gives the debug console commands that act on the running shell, from a restart to test
 * advertisements. The component registers itself with DebugCommands when it wakes and unregisters
 * when destroyed; the methods marked as console commands are what can be typed. Services are
 * resolved only when a command runs, not on waking. The two advertisement commands run as tasks
 * through one aggregator, made at first use.
 */
using App.Runtime.Advertisement;
using App.Runtime.LocalNotifications;
using Core.Runtime.Build;
using Core.Runtime.SystemState;
using Engine.Debugging;

namespace App.Runtime.Cheats;

/// <summary>The shell's own debug console commands.</summary>
public sealed class AppCheatConsoleCommands(SceneObject frameRateCounter) : Component
{
    private const int TestNotificationId = 1700;

    private TaskAggregator? _taskAggregator;

    [ConsoleCommand]
    public void Restart() => GameRestarter.Restart(GameRestartReason.Cheat);

    [ConsoleCommand]
    public void ThrowException()
    {
        // The exception is really thrown and caught, so that it carries a stack trace, and then
        // goes to the engine's log without reaching the console's caller.
        try
        {
            Throw();
        }
        catch (NotImplementedException exception)
        {
            EngineLog.Exception(exception);
        }

        static void Throw() => throw new NotImplementedException();
    }

    [ConsoleCommand]
    public void CheckHaptics() =>
        EngineLog.Warning($"Haptics.DeviceMeetsMinimumRequirements: {Haptics.DeviceMeetsMinimumRequirements}");

    [ConsoleCommand]
    public void PrintBuildInfo() =>
        EngineLog.Warning($"BuildInfo:\n {DependencyScope.Application.Resolve<BuildInfo>()}");

    [ConsoleCommand]
    public void Notification_Schedule(int delaySeconds) =>
        LocalNotificationsService.Schedule(
            TestNotificationId,
            "Default",
            "small",
            "large",
            delaySeconds,
            "Test",
            "Test"
        );

    [ConsoleCommand]
    public void FPSCounter(bool enable) => frameRateCounter.SetActive(enable);

    [ConsoleCommand]
    public void FPSLimit(int fps) => Platform.TargetFrameRate = fps;

    /// <summary>
    /// Scales the current play area and cuts off fractions: 0.5 turns 1080 by 1921 into 540 by 960.
    /// </summary>
    [ConsoleCommand]
    public void SetScreenSize(float multiplier) =>
        Platform.Host.SetResolution(
            (int)(PlayArea.Width * multiplier),
            (int)(PlayArea.Height * multiplier),
            fullScreen: true
        );

    [ConsoleCommand]
    public void OpenAdMediationDebugger() => AdMediation.ShowDebugger();

    [ConsoleCommand]
    public void ShowInterstitial() =>
        Launch(async token =>
        {
            var player = DependencyScope.Application.Resolve<InterstitialAdvertisementManager>();
            player.LoadInterstitial();
            // Loading finishes some frames later, so showing waits for it. The token lets the wait
            // end early when the task is cancelled.
            await Wait.Until(() => player.IsInterstitialLoaded, token);
            await player.ShowInterstitialAsync(token);
        });

    [ConsoleCommand]
    public void ShowRewardedAd() =>
        Launch(async token =>
        {
            var player = DependencyScope.Application.Resolve<RewardedAdvertisementManager>();
            player.LoadRewardedAd();
            await Wait.Until(() => player.IsRewardedAdLoaded, token);
            await player.ShowRewardedAdAsync(token);
        });

    protected override void OnWake() => DebugCommands.Register(this);

    protected override void OnDestroy()
    {
        DebugCommands.Unregister(this);
        // The field is still null if no advertisement command was used; otherwise this ends tasks
        // that are still waiting.
        _taskAggregator?.Terminate();
    }

    // The console wakes before aggregators are bound.
    private void Launch(Func<CancellationToken, Task> routine) =>
        (_taskAggregator ??= DependencyScope.Application.Resolve<TaskAggregator>()).LaunchTask(routine);
}
