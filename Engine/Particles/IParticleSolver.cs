namespace Engine.Particles;

/// <summary>A particle simulation, as a <see cref="ParticleUpdater"/> steps it. Times are in seconds.</summary>
public interface IParticleSolver
{
    void PrepareFrame();

    void BeginStep(float stepTime);

    /// <summary>Runs one substep; the count of those still to run includes this one.</summary>
    void Substep(float stepTime, float substepTime, int substepsLeft);

    void EndStep(float substepTime);

    /// <summary>Shows the particles as they are so much time after the last step.</summary>
    void Interpolate(float stepTime, float unsteppedTime);
}
