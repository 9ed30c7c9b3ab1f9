namespace Games.Zandrel.Game.Behaviours;

/// <summary>
/// Shrinks a thing as it comes up to the camera, so that a pellet flying at the eye stays about one size on the screen
/// and does not fill the view with its glow as it whizzes past: full size from <c>far</c> away, gone at <c>near</c>.
/// </summary>
public sealed class ShrinkNearCameraBehaviour(Transform target, float near, float far) : Component
{
    private Vector3 _scale;

    protected override void OnWake() => _scale = target.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, target.Position);
        target.LocalScale = _scale * Scalar.Clamp01((distance - near) / (far - near));
    }
}
