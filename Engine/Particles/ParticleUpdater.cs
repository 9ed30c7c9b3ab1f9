/*
 * Each method runs one stage on all the solvers, in the order given to the constructor, before it
 * returns. So the solvers advance side by side, rather than one finishing its whole step before
 * the next starts. The derived class chooses the times and the order of stages.
 */
namespace Engine.Particles;

/// <summary>Steps particle solvers together. A derived class decides when.</summary>
public abstract class ParticleUpdater(params IParticleSolver[] solvers) : Component
{
    protected void PrepareFrame()
    {
        foreach (var solver in solvers)
            solver.PrepareFrame();
    }

    protected void BeginStep(float stepTime)
    {
        foreach (var solver in solvers)
            solver.BeginStep(stepTime);
    }

    protected void Substep(float stepTime, float substepTime, int substepsLeft)
    {
        foreach (var solver in solvers)
            solver.Substep(stepTime, substepTime, substepsLeft);
    }

    protected void EndStep(float substepTime)
    {
        foreach (var solver in solvers)
            solver.EndStep(substepTime);
    }

    protected void Interpolate(float stepTime, float unsteppedTime)
    {
        foreach (var solver in solvers)
            solver.Interpolate(stepTime, unsteppedTime);
    }
}
