namespace Games.Zandrel.Game.Behaviours;

/// <summary>
/// Keeps the kill camera on the player's side of what it frames, a little to one side and above, so that the cover the
/// enemy hid behind, which stands between the two, is looked over and not into.
/// </summary>
public sealed class KillcamFramingBehaviour(VirtualCamera killcam, Transform framed, Transform playerEye) : Component
{
    private const float Distance = 7,
        Height = 2.8f,
        Aside = 28;

    protected override void OnLateFrame()
    {
        var towardsPlayer = ((playerEye.Position - framed.Position) with { Y = 0 }).Normalized();
        if (towardsPlayer != Vector3.Zero)
            killcam.FollowOffset = Quaternion.Euler(0, Aside, 0) * towardsPlayer * Distance + new Vector3(0, Height, 0);
    }
}
