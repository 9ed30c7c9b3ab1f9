/*
 * Raises the kill camera's priority, keeps its target at the average of the heads, then drops the
 * priority and fires OnKillcamEnd. The work runs as a task, so ShowKillCam's caller learns of the
 * end from that event.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>Shows a kill from close by, for the level's time in real seconds, framing every head along the shot.</summary>
public sealed class KillcamLogic : BaseLogic
{
    private const int Showing = 100;

    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public GameEvent OnKillcamEnd { get; } = new();

    public void ShowKillCam(HitEnemyInfo info) => TaskAggregator.LaunchTask(ShowKillCamAsync, info);

    public void UpdateAverage(HitEnemyInfo info)
    {
        var sum = info.KilledTarget.TransformHead.Position;
        foreach (var target in info.PotentialTargets)
            sum += target.TransformHead.Position;
        // The extra one counts the killed enemy, so the divisor is never zero: heads at X 0, 3 and
        // 6 give 9 / 3 = 3.
        _sceneProvider.TransformKillcamTargetGroup.Position = sum / (info.PotentialTargets.Count + 1);
    }

    private async Task ShowKillCamAsync(HitEnemyInfo info, CancellationToken token)
    {
        var camera = _sceneProvider.KillcamCamera;
        camera.Priority = Showing;
        for (var remaining = _rootStateController.Progress.LevelDef.KillcamTime.TotalSeconds; remaining > 0; )
        {
            // Repeated each frame, so the framing follows heads that move.
            UpdateAverage(info);
            remaining -= Clock.RealDelta;
            await Wait.NextFrame(token);
        }
        camera.Priority = 0;
        OnKillcamEnd.Invoke();
    }
}
