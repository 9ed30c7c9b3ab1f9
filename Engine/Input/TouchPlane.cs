namespace Engine.Input;

/// <summary>The plane of its object's own x and y axes, on which fingers are placed in the world.</summary>
public sealed class TouchPlane : Component
{
    /// <summary>The part of the plane, in its own space, that points are kept within; all of it when null.</summary>
    public Rect? Limits { get; init; }

    /// <summary>Where a ray meets the plane; false when it does not.</summary>
    public bool TryHit(Ray ray, out Vector3 point)
    {
        if (!ray.TryHitPlane(Transform.Position, Transform.Forward, out point))
            return false;
        if (Limits is { } limits)
        {
            var local = Vector2.Clamp(Transform.InverseTransformPoint(point).XY(), limits.Min, limits.Max);
            point = Transform.TransformPoint(new Vector3(local, 0));
        }
        return true;
    }
}
