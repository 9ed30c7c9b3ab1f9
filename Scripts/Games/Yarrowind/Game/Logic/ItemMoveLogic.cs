namespace Games.Yarrowind.Game.Logic;

/// <summary>A finger takes a thing off the belt and pulls it about on a spring; lifting the finger drops it.</summary>
public sealed class ItemMoveLogic : BaseLogic
{
    [Inject]
    private readonly YarrowindSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly ItemSpawnerLogic _itemSpawnerLogic = null!;

    private YarrowindItemBehaviour? _itemBehaviour;

    /// <summary>The thing being held, if any.</summary>
    public YarrowindItemBehaviour? Held => _itemBehaviour;

    private SpringJoint Joint => _sceneProvider.SpringJoint;

    public override void Initialize()
    {
        SubscribeAggregator.ListenFingerDown(HandleFingerDown);
        SubscribeAggregator.ListenFingerUpdate(HandleFingerUpdate);
        SubscribeAggregator.ListenFingerUp(HandleFingerUp);
    }

    private void HandleFingerDown(Finger finger)
    {
        if (
            finger.StartedOverUi
            || !PhysicsQuery.Raycast(Ray(finger), out var hit, layerMask: Layers.AllButIgnoreRaycast)
            || hit.Collider.Object.FindInParents<YarrowindItemBehaviour>() is not { } item
        )
            return;
        // A thing held by another finger is no longer held, and keeps the holding drag.
        _itemSpawnerLogic.Forget(item);
        item.Object.Find<SplineFollower>()?.Destroy();
        item.StartDrag();
        Joint.Transform.Position = hit.Point;
        (Joint.ConnectedBody, Joint.ConnectedAnchor) = (item.Body, item.Transform.InverseTransformPoint(hit.Point));
        _itemBehaviour = item;
    }

    private void HandleFingerUpdate(Finger finger)
    {
        if (_itemBehaviour == null)
            return;
        // A ray that misses the plane gives the world's origin.
        _sceneProvider.TouchPlane.TryHit(Ray(finger), out var point);
        Joint.Transform.Position = point;
    }

    private void HandleFingerUp(Finger finger) => Drop();

    private void Drop()
    {
        if (_itemBehaviour == null)
            return;
        _itemBehaviour.StopDrag();
        Joint.ConnectedBody = null;
        _itemBehaviour = null;
    }

    private Ray Ray(Finger finger) => _sceneProvider.Camera.ScreenPointToRay(finger.ScreenPosition);
}
