namespace Engine.Rendering;

/// <summary>The eye the scene is drawn from; it looks along its z axis. The one enabled last is the one that draws.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    private readonly CameraDirector _director = new();

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Half the height of the view in world units, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>The gradient behind everything, from the top of the screen to its bottom.</summary>
    public Color SkyTop { get; set; } = Color.Parse("#5BC8F5");
    public Color SkyBottom { get; set; } = Color.Parse("#D6F5FF");

    /// <summary>Seconds of game time that a change of virtual camera takes, unless that camera says otherwise.</summary>
    public float BlendTime { get; set; } = 1;

    public Matrix4x4 ViewProjection => View * Projection;

    private static float Aspect => PlayArea.Size.X / PlayArea.Size.Y;

    private Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private Matrix4x4 Projection =>
        OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Angle, Aspect, Near, Far);

    private float Angle => Math.Clamp(FieldOfView, 0.1f, 170) * Scalar.ToRadians;

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var near = ScreenToWorldPoint(screenPoint, Near);
        return new Ray(near, ScreenToWorldPoint(screenPoint, Near + 100) - near);
    }

    /// <summary>The world point under a screen position, so far in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screenPoint, float depth)
    {
        var offset = (screenPoint - PlayArea.Size / 2) / (PlayArea.Size.Y / 2) * HalfHeightAt(depth);
        return Transform.Position + Transform.Rotation * new Vector3(offset, depth);
    }

    /// <summary>A world point's screen position, with its distance in front of the camera as z: negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var halfHeight = HalfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.XY() / halfHeight * (PlayArea.Size.Y / 2) + PlayArea.Size / 2, local.Z);
    }

    internal void FollowVirtualCameras() => _director.Drive(this);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private float HalfHeightAt(float depth) => OrthographicSize ?? depth * MathF.Tan(Angle / 2);
}
