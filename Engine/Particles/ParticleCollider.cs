using System.Runtime.CompilerServices;

namespace Engine.Particles;

/// <summary>Makes a box, a sphere or a capsule solid for a solver's particles too.</summary>
public sealed class ParticleCollider(ParticleSolver solver, Collider collider) : Component
{
    // All three are a box, perhaps flat or a mere point, with a rounded skin.
    private Vector3 _centre;
    private Quaternion _rotation;
    private Vector3 _half;
    private float _skin;

    public Collider Collider => collider;

    internal void Locate()
    {
        var scale = collider.Transform.WorldScale;
        (_centre, _rotation) = (collider.Transform.TransformPoint(collider.Center), collider.Transform.Rotation);
        (_half, _skin) = collider switch
        {
            BoxCollider box => (box.Size * scale / 2, 0),
            SphereCollider sphere => (Vector3.Zero, sphere.Radius * scale.X),
            CapsuleCollider pill => (
                Vector3.Abs(pill.Axis) * scale * (pill.Height / 2 - pill.Radius),
                pill.Radius * scale.X
            ),
            _ => throw new NotSupportedException($"Particles cannot collide with a {collider.GetType().Name}"),
        };
    }

    /// <summary>The surface nearest to a position. The distance is negative from inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal (Vector3 Point, Vector3 Normal, float Distance) Nearest(Vector3 position)
    {
        var local = Quaternion.Conjugate(_rotation) * (position - _centre);
        var beyond = Vector3.Abs(local) - _half;
        var deepest = beyond.Largest();
        var outward =
            deepest > 0 ? Vector3.Max(beyond, Vector3.Zero).Normalized()
            : deepest == beyond.Y ? Vector3.Up
            : deepest == beyond.X ? Vector3.Right
            : Vector3.Forward;
        var distance = Vector3.Dot(beyond, outward) - _skin;
        var normal = _rotation * Vector3.CopySign(outward, local);
        return (position - normal * distance, normal, distance);
    }

    protected override void OnEnable() => solver.Colliders.Add(this);

    protected override void OnDisable() => solver.Colliders.Remove(this);
}
