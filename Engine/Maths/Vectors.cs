namespace Engine.Maths;

/// <summary>Directions and helpers for vectors. The world is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            from + (to - from).ClampLength(maxStep);

        /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        /// <summary>The angle from one direction to another, positive for a positive turn about the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -Angle(from, to) : Angle(from, to);
    }

    /// <summary>The same direction with length 1, or zero for a vector that has no direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < Negligible ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() < Negligible ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector2 ClampLength(this Vector2 vector, float max) =>
        vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static float Largest(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));
}
