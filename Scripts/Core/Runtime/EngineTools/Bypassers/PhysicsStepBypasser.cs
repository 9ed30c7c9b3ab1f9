using Core.Runtime.Events;

namespace Core.Runtime.EngineTools.Bypassers;

/// <summary>Raises a game event on every fixed physics step.</summary>
public sealed class PhysicsStepBypasser : Component
{
    public GameEvent OnPhysicsStep { get; } = new();

    protected override void OnFixedStep() => OnPhysicsStep.Invoke();

    protected override void OnDestroy() => OnPhysicsStep.Clear();
}
