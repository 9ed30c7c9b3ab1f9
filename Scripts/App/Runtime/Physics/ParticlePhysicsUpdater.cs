namespace App.Runtime.Physics;

/// <summary>Steps particle solvers from the frame loop, at most once a frame, in the frame after a step has come due.</summary>
public sealed class ParticlePhysicsUpdater(params IParticleSolver[] solvers) : ParticleUpdater(solvers)
{
    private float _accumulatedTime;

    public int Substeps { get; init; } = 1;

    protected override void OnFrame()
    {
        if (_accumulatedTime >= Clock.FixedStep)
            Step();
        _accumulatedTime = _accumulatedTime % Clock.FixedStep + Clock.Delta;
        Interpolate(Clock.FixedStep, _accumulatedTime);
    }

    private void Step()
    {
        var substepTime = Clock.FixedStep / Substeps;
        PrepareFrame();
        BeginStep(Clock.FixedStep);
        for (var left = Substeps; left > 0; left--)
            Substep(Clock.FixedStep, substepTime, left);
        EndStep(substepTime);
    }
}
