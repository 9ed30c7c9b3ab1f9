/*
 * Checks the keyboard each frame and, when W goes down, gives the green material to a random duck
 * among those still yellow.
 */
namespace Games.Trambel.Game.Logic;

/// <summary>The debug key W turns one more yellow duck green.</summary>
public sealed class HotkeyChangeDuckColorLogic : BaseLogic
{
    [Inject]
    private readonly TrambelSceneProvider _sceneProvider = null!;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(HandleCheckKey, fireOnStart: false);

    private void HandleCheckKey()
    {
        if (!Keyboard.WentDown(Key.W))
            return;
        // Yellow means holding the provider's own MaterialYellow, so a duck turned green drops out
        // of the next search.
        var yellow = _sceneProvider
            .GoDuckObjects.Where(duck => duck.BodyRenderer.Material == _sceneProvider.MaterialYellow)
            .ToArray();
        if (yellow.Length == 0)
        {
            EngineLog.Warning("No more yellow trambel");
            return;
        }
        yellow.GetRandomElement().BodyRenderer.Material = _sceneProvider.MaterialGreen;
    }
}
