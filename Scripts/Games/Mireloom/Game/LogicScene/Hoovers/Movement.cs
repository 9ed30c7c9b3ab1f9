/*
 * Moves a character each frame from an input's direction and speed. PlayerInputLogic stores the
 * latest joystick direction, and HooverMovingLogic reads it through IInput. Each update eases a
 * kept direction towards the input, tests the step against the walkable area and the puddles, and
 * tries turned steps when the straight one is blocked. It then writes the transform and the
 * running flag. The kept direction lives on between frames, and its length scales the step.
 */
namespace Games.Mireloom.Game.LogicScene.Hoovers;

/// <summary>Where a hoover wants to go, and how fast it goes at full tilt.</summary>
public interface IInput
{
    Vector3 Direction { get; }
    float Speed { get; }
}

/// <summary>Turns the joystick into a world direction seen from the camera.</summary>
public sealed class PlayerInputLogic : BaseLogic, IInput, IJoystickInput
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    public Vector3 Direction { get; private set; }
    public float Speed => _rootStateController.Upgrades.Speed;

    public void UpdateInput(Vector2 delta, float force)
    {
        // A force equal to the dead zone still counts as no input, and so does NaN, because the
        // test is negated.
        if (!(force > _defs.Game.JoystickDeadZonePercent))
        {
            Direction = Vector3.Zero;
            return;
        }
        var length = delta.Length();
        // Normalising makes the stick give a heading only, so pushing it further does not go
        // faster. The length check avoids dividing by zero.
        var flat = length > 0.00001f ? delta / length : Vector2.Zero;
        // Only the camera's yaw is used, so its downward tilt cannot push the direction into or
        // off the ground.
        var yaw = _sceneProvider.Camera.Transform.EulerAngles.Y;
        Direction = Quaternion.Euler(0, yaw, 0) * new Vector3(flat.X, 0, flat.Y);
    }

    public void CancelInput() => Direction = Vector3.Zero;
}

/// <summary>Drives a character along a smoothed direction, on the walkable ground and round the puddles.</summary>
public sealed class HooverMovingLogic : BaseLogic
{
    private const float PuddleClearance = 0.2f;

    /// <summary>
    /// Degrees tried in order when the straight step is blocked: the smallest detour first, each to
    /// one side and then the other. The first free one wins, so the order decides the path taken.
    /// </summary>
    private static readonly float[] Turns =
    [
        5,
        -5,
        10,
        -10,
        15,
        -15,
        30,
        -30,
        45,
        -45,
        60,
        -60,
        75,
        -75,
        90,
        -90,
        105,
        -105,
    ];

    [Inject]
    private readonly MireloomSceneProvider _sceneProvider = null!;

    private readonly IInput _input;
    private readonly Transform _characterTransform;
    private readonly int _puddleMask = Layers.Mask(PuddleBehaviour.LayerName);
    private readonly WalkableArea _walkableArea;
    private HooverBehaviour _hoover;
    private Vector3 _direction;

    public HooverMovingLogic(IInput input, HooverBehaviour hoover, Transform characterTransform)
    {
        (_input, _hoover, _characterTransform) = (input, hoover, characterTransform);
        // The injected provider is read here already, so injection must have happened before this
        // body runs.
        _walkableArea =
            _sceneProvider.WalkableArea ?? throw new InvalidOperationException("The location has no walkable ground");
        TaskAggregator.LaunchEachFrame(UpdatePositionAndRotation, fireOnStart: false);
    }

    /// <summary>How a step came out.</summary>
    public enum CorrectionStatus
    {
        NotCorrected = 0,
        NavMeshCorrected = 1,
        Blocked = 2,
    }

    /// <summary>
    /// Fires on each frame with enough direction to move, not just the first, and before it is
    /// known whether the step is blocked.
    /// </summary>
    public GameEvent OnMovingStarted { get; } = new();

    public void SetNewCharacter(HooverBehaviour hoover) => _hoover = hoover;

    /// <summary>
    /// Cuts a step at the edge of the walkable ground, then rejects it if its end is too near a
    /// puddle. A blocked step gives back the source.
    /// </summary>
    public (CorrectionStatus Status, Vector3 Position) GetCorrectedPosition(Vector3 source, Vector3 target)
    {
        var stopped = _walkableArea.Raycast(source, target, out var end);
        if (NearPuddle(end))
            return (CorrectionStatus.Blocked, source);
        if (!stopped)
            return (CorrectionStatus.NotCorrected, end);
        // A step cut to almost nothing counts as blocked, so that the caller looks for a turn
        // instead of standing at the edge.
        return Vector3.Distance(end, source) < 0.0001f
            ? (CorrectionStatus.Blocked, source)
            : (CorrectionStatus.NavMeshCorrected, end);
    }

    /// <summary>
    /// Whether a collider of the puddle layer reaches into the clearance round a point. The puddles' colliders are
    /// spheres, so this is worked out directly rather than through a physics query, which would sync the whole scene
    /// for each of a blocked frame's nineteen tries.
    /// </summary>
    private bool NearPuddle(Vector3 point)
    {
        foreach (var puddle in _sceneProvider.Puddles)
            if (
                puddle.Collider is SphereCollider { Object.IsActive: true } sphere
                && Layers.IsInMask(sphere.Object.Layer, _puddleMask)
                && Vector3.Distance(point, sphere.Transform.TransformPoint(sphere.Center))
                    < sphere.Radius * sphere.Transform.WorldScale.X + PuddleClearance
            )
                return true;
        return false;
    }

    private void UpdatePositionAndRotation()
    {
        // At a delta of 0.02 s the share is 0.2, so a unit direction shrinks to 0.8, 0.64 and so
        // on after release, and drops under 0.1 on the eleventh frame. Frames of 0.1 s or more
        // take the input at once.
        _direction = Slerp(_direction, _input.Direction, MathF.Min(Clock.Delta * 10, 1));
        if (_direction.Length() < 0.1f)
        {
            _hoover.MarvitCharacter.SetRunning(false);
            return;
        }
        OnMovingStarted.Invoke();
        var source = _characterTransform.Position;
        var step = _input.Speed * Clock.Delta;
        var (status, position) = GetCorrectedPosition(source, source + _direction * step);
        if (status != CorrectionStatus.Blocked)
        {
            Move(position);
            return;
        }
        foreach (var turn in Turns)
        {
            var turned = Quaternion.Euler(0, turn, 0) * _direction;
            (status, position) = GetCorrectedPosition(source, source + turned * step);
            if (status == CorrectionStatus.Blocked)
                continue;
            // The step uses the full turn, but the kept direction follows by a tenth only, so the
            // character faces round gradually while it slides along an obstacle.
            _direction = Slerp(_direction, turned, 0.1f);
            Move(position);
            return;
        }
        Face();
        _hoover.MarvitCharacter.SetRunning(false);
    }

    private void Move(Vector3 position)
    {
        _characterTransform.Position = position;
        Face();
        _hoover.MarvitCharacter.SetRunning(true);
    }

    private void Face() => _characterTransform.LookAt(_characterTransform.Position + _direction with { Y = 0 });

    /// <summary>Turns by a share of the angle between the two and moves the length linearly; towards zero it only shrinks.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        var length = float.Lerp(from.Length(), to.Length(), share);
        if (to.LengthSquared() < 1e-12f)
            return from.LengthSquared() < 1e-12f ? Vector3.Zero : from.Normalized() * length;
        if (from.LengthSquared() < 1e-12f)
            return to.Normalized() * length;
        var (a, b) = (from.Normalized(), to.Normalized());
        // Rounding can put the dot product just outside -1 to 1, where Acos gives NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        if (angle < 1e-5f)
            return b * length;
        var axis = Vector3.Cross(a, b);
        // Opposite directions have no usable cross product, so the turn goes round the vertical
        // axis: a share of 0.2 gives 36 degrees.
        var turned =
            axis.LengthSquared() < 1e-10f
                ? Quaternion.Euler(0, 180 * share, 0) * a
                : Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * share) * a;
        return turned * length;
    }
}
