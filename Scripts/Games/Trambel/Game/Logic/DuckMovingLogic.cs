namespace Games.Trambel.Game.Logic;

/// <summary>
/// A finger takes a duck by the point it touched, and every physics step pulls that point towards the finger's place
/// on the touch plane, which also turns the duck.
/// </summary>
public sealed class DuckMovingLogic : BaseLogic
{
    [Inject]
    private readonly PhysicsStepBypasser _physicsStepBypasser = null!;

    [Inject]
    private readonly TrambelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private RigidBody? _draggableRb;
    private Vector3 _localHitPoint;
    private Vector2 _lastFingerPosition;

    /// <summary>The body being dragged, if any.</summary>
    public RigidBody? Held => _draggableRb;

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
        SubscribeAggregator.ListenGameEvent(_physicsStepBypasser.OnPhysicsStep, HandlePhysicsStep);
    }

    private void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi || !PhysicsQuery.Raycast(Ray(finger.ScreenPosition), out var hit))
            return;
        // Only a body on the touched collider's own object: a collider on a child takes nothing.
        _draggableRb = hit.Collider.Object.Find<RigidBody>();
        if (_draggableRb == null)
            return;
        _localHitPoint = _draggableRb.Transform.InverseTransformPoint(hit.Point);
        _lastFingerPosition = finger.ScreenPosition;
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (_draggableRb != null)
            _lastFingerPosition = finger.ScreenPosition;
    }

    private void HandleFingerUp(Finger finger) => _draggableRb = null;

    private void HandlePhysicsStep()
    {
        if (_draggableRb is not { } body)
            return;
        var grab = body.Transform.TransformPoint(_localHitPoint);
        // A ray that misses the plane pulls towards the origin.
        var point = _sceneProvider.PlaneDuckMoving.TryHit(Ray(_lastFingerPosition), out var hit) ? hit : Vector3.Zero;
        body.AddForceAtPosition(_defs.Game.DragMultiplier * body.Mass * (point - grab), grab);
    }

    private Ray Ray(Vector2 screenPosition) => _sceneProvider.Camera.ScreenPointToRay(screenPosition);
}
