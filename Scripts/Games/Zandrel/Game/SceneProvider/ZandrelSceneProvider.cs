namespace Games.Zandrel.Game.SceneProvider;

/// <summary>What the logic may reach in the scene.</summary>
public sealed class ZandrelSceneProvider : Component
{
    /// <summary>The camera that draws, wherever the virtual cameras take it.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>Where score popups appear: in front of the kill camera.</summary>
    public required Transform PivotScore { get; init; }
    public required VirtualCamera KillcamCamera { get; init; }
    public required BulletCameraBehaviour BulletCamera { get; init; }

    /// <summary>What the kill camera frames.</summary>
    public required Transform TransformKillcamTargetGroup { get; init; }
    public required PlayerWeaponBehaviour PlayerWeapon { get; init; }
}
