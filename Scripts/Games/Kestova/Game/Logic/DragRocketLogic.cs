/*
 * Turns finger events into moves of one rocket between merge slots. A press over a filled slot
 * claims the finger, its updates slide the rocket over the dragging plane, and its lift hands both
 * slot indices to MergeLogic, which decides whether to merge, move or put back. The three drag
 * fields are set and reset together, so other fingers are ignored meanwhile.
 */
namespace Games.Kestova.Game.Logic;

/// <summary>Drags a slotted rocket with one finger over the slots, and drops it where the finger lifts.</summary>
public sealed class DragRocketLogic : BaseLogic
{
    /// <summary>
    /// Stands for no drag; as no real finger is expected to have this index, updates and lifts fall
    /// through while idle.
    /// </summary>
    private const int NoFinger = int.MaxValue;

    [Inject]
    private readonly MergeLogic _mergeLogic = null!;

    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    private int _fingerIndex = NoFinger;
    private int _draggedIndex = -1;
    private SceneObject? _goDragging;

    public bool IsDragging => _fingerIndex != NoFinger;

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
        // A loaded rocket belongs to the rack, so a drag in progress ends there, and the finger's lift drops nothing.
        SubscribeAggregator.ListenGameEvent(_mergeLogic.OnDeposited, EndDrag);
    }

    public void HandleFingerDown(Finger finger)
    {
        if (finger.StartedOverUi || IsDragging)
            return;
        var index = GetIndexOfMergePoint(finger);
        if (index == -1)
            return;
        // An empty slot yields null and the finger stays unclaimed, so during a drag the object is
        // there for HandleFingerUpdate to use without a check.
        _goDragging = _mergeLogic.GetForDragging(index);
        if (_goDragging != null)
            (_fingerIndex, _draggedIndex) = (finger.Index, index);
    }

    public void HandleFingerUpdate(Finger finger)
    {
        if (finger.Index != _fingerIndex)
            return;
        var ray = _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
        // Where the ray misses the plane, the rocket keeps its last position.
        if (_sceneProvider.PlaneForDragging.TryHit(ray, out var point))
            _goDragging!.Transform.Position = point;
    }

    public void HandleFingerUp(Finger finger)
    {
        if (finger.Index != _fingerIndex)
            return;
        // The target may be -1 or the slot it came from; MergeLogic then stands the rocket back in
        // its old slot.
        _mergeLogic.ReturnFromDragging(_draggedIndex, GetIndexOfMergePoint(finger));
        EndDrag();
    }

    /// <summary>The slot under a finger, or -1.</summary>
    public int GetIndexOfMergePoint(Finger finger)
    {
        var ray = _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
        if (!PhysicsQuery.Raycast(ray, out var hit))
            return -1;
        // The collider sits on a child of the slot, so the search climbs to the behaviour on its
        // root.
        var point = hit.Collider.Object.FindInParents<MergePointBehaviour>();
        return point == null ? -1 : Array.IndexOf(_sceneProvider.MergePoints, point);
    }

    private void EndDrag() => (_draggedIndex, _goDragging, _fingerIndex) = (-1, null, NoFinger);
}
