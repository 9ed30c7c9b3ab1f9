/*
 * Polls the keyboard each frame and, when Q goes down, starts all the particle systems that the
 * scene provider lists, one after another.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>Plays the scene's effects on the debug key Q.</summary>
public sealed class HotkeyParticlesLogic : BaseLogic
{
    [Inject]
    private readonly DrimmetSceneProvider _sceneProvider = null!;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(CheckKey, fireOnStart: false);

    private void CheckKey()
    {
        if (Keyboard.WentDown(Key.Q))
            Array.ForEach(_sceneProvider.ParticleSystems, effect => effect.Play());
    }
}
