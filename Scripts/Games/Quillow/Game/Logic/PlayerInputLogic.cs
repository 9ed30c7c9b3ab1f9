namespace Games.Quillow.Game.Logic;

/// <summary>Turns the joystick into a direction on the ground, as the camera looks.</summary>
public sealed class PlayerInputLogic : BaseLogic, IJoystickInput
{
    [Inject]
    private readonly QuillowSceneProvider _sceneProvider = null!;

    /// <summary>Its length is the share of the joystick's reach.</summary>
    public Vector3 Direction { get; private set; }

    public void UpdateInput(Vector2 delta, float force)
    {
        var flat = delta.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(delta);
        var yaw = Quaternion.Euler(0, _sceneProvider.Camera.Transform.EulerAngles.Y, 0);
        Direction = yaw * new Vector3(flat.X, 0, flat.Y) * force;
    }

    public void CancelInput() => Direction = Vector3.Zero;
}
