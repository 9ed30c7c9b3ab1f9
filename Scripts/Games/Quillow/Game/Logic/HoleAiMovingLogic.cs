namespace Games.Quillow.Game.Logic;

/// <summary>
/// A computer hole's chase: hunt a chicken until it is gone or the hole is full, drive home while it holds any, and
/// now and then raid a point it was sent to.
/// </summary>
public sealed class HoleAiMovingLogic(
    HoleBehaviour holeBehaviour,
    HenhouseFacilityBehaviour facilityBehaviour,
    HoleSuckingLogic holeSuckingLogic
) : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ChickensLogic _chickensLogic = null!;

    private Vector3? _stealPosition;

    public void StartGame() => TaskAggregator.LaunchTask(GatherChickensInfiniteAsync);

    public void StopGame() => TaskAggregator.Cancel();

    public void SetStealPosition(Vector3 point)
    {
        _stealPosition = point;
        TaskAggregator.Cancel();
        StartGame();
    }

    public bool MoveTo(Vector3 target) =>
        HoleMover.MoveTo(holeBehaviour.Transform, target, _defs.Game.SpeedMetersPerSecond);

    private async Task GatherChickensInfiniteAsync(CancellationToken token)
    {
        while (true)
        {
            if (_stealPosition is { } raid)
            {
                while (!MoveTo(raid))
                    await Wait.NextFrame(token);
                await Wait.Seconds(1, token);
            }
            else
            {
                while (holeSuckingLogic.GatheredChickens == 0 && !holeSuckingLogic.IsGatheredMaximum)
                    await HuntAsync(token);
            }
            while (holeSuckingLogic.GatheredChickens > 0)
            {
                MoveTo(facilityBehaviour.Transform.Position);
                await Wait.NextFrame(token);
            }
            _stealPosition = null;
            // A level with no room at all makes a hole full while it holds nothing, so no step above waits: it
            // would go round this loop for ever within one frame. Such a hole looks again on the next.
            if (holeSuckingLogic.IsGatheredMaximum && holeSuckingLogic.GatheredChickens == 0)
                await Wait.NextFrame(token);
        }
    }

    private async Task HuntAsync(CancellationToken token)
    {
        var target = _chickensLogic.GetRandomChicken(holeBehaviour.Transform.Position);
        if (target == null)
            await Wait.Seconds(1, token);
        while (target is { IsDestroyed: false } && !holeSuckingLogic.IsGatheredMaximum)
        {
            MoveTo(target.Transform.Position);
            await Wait.NextFrame(token);
        }
    }
}
