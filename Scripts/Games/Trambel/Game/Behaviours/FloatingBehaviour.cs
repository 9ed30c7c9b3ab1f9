namespace Games.Trambel.Game.Behaviours;

/// <summary>
/// Keeps a body afloat on gently rolling water. Each float point is lifted by how deep it lies, which bobs the body
/// and tilts it with the waves; a keel hanging below its centre turns it upright again.
/// </summary>
public sealed class FloatingBehaviour(RigidBody body, Vector3[] floatPoints) : Component
{
    private const float WaveHeight = 0.05f;
    private const float WaveSpeed = 1.7f;

    /// <summary>Upward acceleration for each unit of depth, shared among the points.</summary>
    public float Buoyancy { get; init; } = 30;

    /// <summary>The deepest that counts: below it, a point is lifted no harder.</summary>
    public float MaxDepth { get; init; } = 0.5f;

    /// <summary>How much of its speed a point loses in a second while under water.</summary>
    public float WaterDrag { get; init; } = 2.5f;

    /// <summary>The pull that rights it, and how far below its centre the keel hangs.</summary>
    public float KeelForce { get; init; } = 6;
    public float KeelDepth { get; init; } = 1.2f;

    /// <summary>The height of the water at a place, now.</summary>
    public static float WaterLevel(Vector3 at, float time) =>
        WaveHeight * MathF.Sin(WaveSpeed * time + at.X * 0.9f + at.Z * 0.6f)
        + WaveHeight * 0.5f * MathF.Sin(WaveSpeed * 1.6f * time - at.Z * 1.3f);

    protected override void OnFixedStep()
    {
        if (body.IsKinematic)
            return;
        var mass = body.Mass;
        var share = mass / floatPoints.Length;
        foreach (var local in floatPoints)
        {
            var point = Transform.TransformPoint(local);
            var depth = Math.Clamp(WaterLevel(point, Clock.Now) - point.Y, 0, MaxDepth);
            if (depth <= 0)
                continue;
            var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, point - body.WorldCenterOfMass);
            var lift = Vector3.UnitY * (Buoyancy * depth) - velocity * WaterDrag;
            body.AddForceAtPosition(lift * share, point);
        }
        // A weight below and as much lift at the centre: no push, only a turn back to upright.
        var centre = body.WorldCenterOfMass;
        var keel = centre - Transform.Up * KeelDepth;
        body.AddForceAtPosition(Vector3.UnitY * (-KeelForce * mass), keel);
        body.AddForceAtPosition(Vector3.UnitY * (KeelForce * mass), centre);
    }
}
