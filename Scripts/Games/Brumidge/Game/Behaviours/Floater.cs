namespace Games.Brumidge.Game.Behaviours;

/// <summary>Makes a piece bob up in a full glass that stands on the world's upright axis.</summary>
public sealed class Floater(RigidBody body, float surface, float glassRadius) : Component
{
    private const float Lift = 17;
    private const float FullyUnder = 0.4f;

    protected override void OnFixedStep()
    {
        var position = Transform.Position;
        var wet = position.XZ().Length() < glassRadius ? Scalar.Clamp01((surface - position.Y) / FullyUnder + 0.5f) : 0;
        if (wet > 0)
            body.AddForce((Vector3.Up * Lift - body.Velocity * 2.5f) * wet, ForceMode.Acceleration);
    }
}
