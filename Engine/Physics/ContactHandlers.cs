namespace Engine.Physics;

/// <summary>A meeting of two solid colliders, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>
/// A component, on a collider's object or its rigid body's, that hears of overlaps in which either side is a trigger.
/// A collider that is switched off or destroyed inside a volume leaves it.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component, on a collider's object or its rigid body's from the start, that hears of its collisions.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}
