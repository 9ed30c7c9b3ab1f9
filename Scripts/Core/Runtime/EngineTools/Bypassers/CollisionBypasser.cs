using Core.Runtime.Events;

namespace Core.Runtime.EngineTools.Bypassers;

/// <summary>Raises game events when its object's body starts and stops touching another.</summary>
public sealed class CollisionBypasser : Component, ICollisionHandler
{
    public GameEvent<Collision> OnEnter { get; } = new();
    public GameEvent<Collision> OnExit { get; } = new();

    void ICollisionHandler.OnCollisionEnter(Collision collision) => OnEnter.Invoke(collision);

    void ICollisionHandler.OnCollisionExit(Collision collision) => OnExit.Invoke(collision);

    protected override void OnDestroy()
    {
        OnEnter.Clear();
        OnExit.Clear();
    }
}
