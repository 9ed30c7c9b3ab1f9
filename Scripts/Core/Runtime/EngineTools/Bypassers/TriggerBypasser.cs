using Core.Runtime.Events;

namespace Core.Runtime.EngineTools.Bypassers;

/// <summary>Raises game events when a collider enters or leaves its object's trigger volume.</summary>
public sealed class TriggerBypasser : Component, ITriggerHandler
{
    public GameEvent<Collider> OnEnter { get; } = new();
    public GameEvent<Collider> OnExit { get; } = new();

    void ITriggerHandler.OnTriggerEnter(Collider other) => OnEnter.Invoke(other);

    void ITriggerHandler.OnTriggerExit(Collider other) => OnExit.Invoke(other);

    protected override void OnDestroy()
    {
        OnEnter.Clear();
        OnExit.Clear();
    }
}
