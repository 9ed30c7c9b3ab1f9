/*
 * Hands three sound assets to its base class and plays the matching shot sound at the position the
 * caller gives.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.SniperFire, ResourceMap.MachineGunFire)
{
    public void NotifySniperShotFired(Vector3 position) => PlayAt(ResourceMap.SniperFire, position);

    public void NotifyMachineGunShotFired(Vector3 position) => PlayAt(ResourceMap.MachineGunFire, position);
}
