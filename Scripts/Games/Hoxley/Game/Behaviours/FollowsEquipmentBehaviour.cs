namespace Games.Hoxley.Game.Behaviours;

/// <summary>
/// Fades a wave's control with the equipment that it works: as the bucket sinks or the pipes rise away, the control
/// goes with them, though it stays, and still takes the finger's lift, until the next wave replaces it.
/// </summary>
public sealed class FollowsEquipmentBehaviour(
    Func<HoxleySceneProvider, SceneObject> equipment,
    Vector3 outwards,
    CanvasGroup group
) : Component
{
    // How far the equipment goes out before the control is quite gone; it goes out by two.
    private const float FadeDistance = 0.8f;

    private SceneObject _equipment = null!;
    private float _nearest = float.MaxValue;
    private Vector3? _last;
    private bool _landed;

    protected override void OnWake() => _equipment = equipment(DependencyScope.Game.Resolve<HoxleySceneProvider>());

    protected override void OnLateFrame()
    {
        // Coming in, the equipment bounces on its place, so the nearest it has been is where it stands, and only
        // once it has stood still there does a move outwards mean that it is going.
        var position = _equipment.Transform.Position;
        _landed |= position == _last;
        _last = position;
        var along = Vector3.Dot(position, outwards);
        _nearest = MathF.Min(_nearest, along);
        var gone = _landed ? (along - _nearest) / FadeDistance : 0;
        group.Alpha = _equipment.IsActive ? Scalar.Clamp01(1 - gone) : 0;
    }
}
