namespace Volumes.Runtime.Behaviours;

/// <summary>A region of the scene, of any shape, in which things can be placed at random.</summary>
public abstract class VolumeBehaviour : Component
{
    /// <summary>A random point inside, in world space.</summary>
    public abstract Vector3 GetRandomPositionInsideVolume();
}
