/*
 * Checks each frame for spheres below a fixed height, destroys them and takes them out of the list
 * that SceneBuildLogic owns.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>Removes the spheres that have rolled off the table.</summary>
public sealed class BallRemoverLogic : BaseLogic
{
    private const float LowestHeight = -2;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(RemoveFallen, fireOnStart: false);

    private void RemoveFallen()
    {
        var balls = _sceneBuildLogic.BallList;
        // Goes backwards, because RemoveAt shifts the later items down and a forward loop would
        // skip one.
        for (var i = balls.Count - 1; i >= 0; i--)
        {
            if (balls[i].Transform.Position.Y >= LowestHeight)
                continue;
            balls[i].Object.Destroy();
            balls.RemoveAt(i);
        }
    }
}
