namespace Games.Zandrel.Game.Behaviours;

/// <summary>The camera that rides on the bullet. As the slow motion begins, it widens its view in real time.</summary>
public sealed class BulletCameraBehaviour(VirtualCamera virtualCamera, Curve fovCurve, float timeCurve, float targetFov)
    : Component
{
    private float _initialFov;

    public VirtualCamera VirtualCamera => virtualCamera;

    public void PlaySlowDownAnimation() =>
        Tweens
            .To(() => virtualCamera.FieldOfView, fov => virtualCamera.FieldOfView = fov, targetFov, timeCurve)
            .SetEase(fovCurve)
            .InRealTime()
            .SetId(this);

    /// <summary>Also stops a widening still under way, which would otherwise go on after the shot and into the next.</summary>
    public void ResetCamera()
    {
        Tweens.Kill(this);
        virtualCamera.FieldOfView = _initialFov;
    }

    protected override void OnWake() => _initialFov = virtualCamera.FieldOfView;

    protected override void OnDestroy() => Tweens.Kill(this);
}
