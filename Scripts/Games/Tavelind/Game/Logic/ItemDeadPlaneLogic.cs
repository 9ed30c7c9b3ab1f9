/*
 * Destroys, each frame, food lower than -2, and takes it off SceneBuildLogic's own list, so
 * DestroyAllObjects won't meet it again.
 */
namespace Games.Tavelind.Game.Logic;

/// <summary>Removes the food that has fallen off the counter.</summary>
public sealed class ItemDeadPlaneLogic : BaseLogic
{
    private const float LowestHeight = -2;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(RemoveFallen, fireOnStart: false);

    private void RemoveFallen()
    {
        var items = _sceneBuildLogic.GoItems;
        // Runs backwards because RemoveAt shifts the later items down; counting up would skip one.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Transform.Position.Y >= LowestHeight)
                continue;
            items[i].Destroy();
            items.RemoveAt(i);
        }
    }
}
