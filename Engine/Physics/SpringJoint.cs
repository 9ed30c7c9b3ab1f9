namespace Engine.Physics;

/// <summary>
/// Pulls a point of a body towards this joint's object, as a spring with a damper would: move the object, and the
/// body follows. Its force is worked out afresh before each step, so keep stiffness times step squared, and damping
/// times step, well under the body's mass.
/// </summary>
public sealed class SpringJoint : Component
{
    /// <summary>The body that is pulled; none leaves the joint idle.</summary>
    public RigidBody? ConnectedBody { get; set; }

    /// <summary>The point of the body that is pulled, in the body's own space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>The force for each unit of stretch.</summary>
    public float Spring { get; set; } = 10;

    /// <summary>The force against each unit of speed of the pulled point.</summary>
    public float Damper { get; set; } = 0.2f;

    protected internal override void OnFixedStep()
    {
        if (ConnectedBody is not { IsRunning: true, IsKinematic: false } body)
            return;
        var anchor = body.Transform.TransformPoint(ConnectedAnchor);
        var speed = body.Velocity + Vector3.Cross(body.AngularVelocity, anchor - body.WorldCenterOfMass);
        body.AddForceAtPosition(Spring * (Transform.Position - anchor) - Damper * speed, anchor);
    }
}
