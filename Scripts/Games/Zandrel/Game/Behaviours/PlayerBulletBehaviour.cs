namespace Games.Zandrel.Game.Behaviours;

/// <summary>The player's bullet, which flies along its forward axis and spins about it.</summary>
public sealed class PlayerBulletBehaviour(Transform pivotCamera, Transform meshRoot, float rotateSpeed) : Component
{
    /// <summary>Where the bullet camera rides.</summary>
    public Transform PivotCamera => pivotCamera;

    protected override void OnFrame()
    {
        var euler = meshRoot.LocalEulerAngles;
        meshRoot.LocalEulerAngles = euler with { Z = euler.Z - rotateSpeed * Clock.Delta };
    }
}
