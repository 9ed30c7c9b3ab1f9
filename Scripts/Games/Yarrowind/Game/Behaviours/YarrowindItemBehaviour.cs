namespace Games.Yarrowind.Game.Behaviours;

/// <summary>A thing that rides the belt, carried and unmoved by physics, until a finger takes it.</summary>
public sealed class YarrowindItemBehaviour : Component
{
    private const float DragWhileHeld = 3;
    private const float AngularDragWhileHeld = 2;

    private float _drag;
    private float _angularDrag;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>Lets physics move it, slowed so that the spring does not swing it about.</summary>
    public void StartDrag()
    {
        Body.IsKinematic = false;
        (Body.Drag, Body.AngularDrag) = (DragWhileHeld, AngularDragWhileHeld);
    }

    public void StopDrag() => (Body.Drag, Body.AngularDrag) = (_drag, _angularDrag);

    protected override void OnWake()
    {
        Body = Object.Get<RigidBody>();
        (_drag, _angularDrag) = (Body.Drag, Body.AngularDrag);
    }
}
