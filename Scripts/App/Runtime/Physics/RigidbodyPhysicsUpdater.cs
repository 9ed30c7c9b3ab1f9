namespace App.Runtime.Physics;

/// <summary>Steps rigid bodies from the frame loop, at most once a frame: a slow frame slows the simulation down.</summary>
public sealed class RigidbodyPhysicsUpdater : Component
{
    private float _accumulatedTime;
    private SimulationMode _simulationMode;

    protected override void OnWake() =>
        (_simulationMode, PhysicsWorld.Mode) = (PhysicsWorld.Mode, SimulationMode.Script);

    protected override void OnFrame()
    {
        _accumulatedTime += Clock.Delta;
        if (_accumulatedTime >= Clock.FixedStep)
            PhysicsWorld.Simulate(Clock.FixedStep);
        _accumulatedTime %= Clock.FixedStep;
        PhysicsWorld.Interpolate(_accumulatedTime / Clock.FixedStep);
    }

    protected override void OnDestroy() => PhysicsWorld.Mode = _simulationMode;
}
