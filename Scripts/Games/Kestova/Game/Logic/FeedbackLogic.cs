/*
 * Plays the launch and explosion sounds at a position, and spawns the blast effect along with the
 * latter.
 */
namespace Games.Kestova.Game.Logic;

/// <summary>The game's sounds, and the blast that is seen with the bang.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.Explosion, ResourceMap.RocketLaunch)
{
    private static readonly TimeSpan BlastLife = TimeSpan.FromSeconds(3);

    public void NotifyRocketLaunch(Vector3 position) => PlayAt(ResourceMap.RocketLaunch, position);

    public void NotifyExplosion(Vector3 position)
    {
        PlayAt(ResourceMap.Explosion, position);
        var blast = ResourceManager
            .LoadResourcePreloaded<Template>(ResourceMap.ExplosionFx)
            .Instantiate(position, Quaternion.Identity);
        // Each explosion makes a new instance, so it must be destroyed, or blasts would pile up in
        // the scene.
        TaskAggregator.LaunchAfterDelay(blast.Destroy, BlastLife);
    }
}
