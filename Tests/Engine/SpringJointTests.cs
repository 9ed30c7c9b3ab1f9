/*
 * Hangs bodies from a spring joint and lets them settle, then compares the resting place with the
 * balance of weight and spring. One test moves the joint and the other disconnects it, so both
 * changes must take effect on a body already at rest.
 */
namespace Engine.Tests;

public sealed class SpringJointTests : EngineTest
{
    [Fact]
    public void AHangingBodySagsByItsWeightOverTheStiffnessAndFollowsTheJoint()
    {
        var body = Put(new SphereCollider(0.25f), Vector3.Zero).Object.Add(new RigidBody { Mass = 2 });
        var joint = Put(
            new SpringJoint
            {
                Spring = 80,
                Damper = 6,
                ConnectedBody = body,
            },
            Vector3.Up * 3
        );
        Host.StepSeconds(4);
        // At rest the spring's pull equals the weight, so the body hangs 2 * 9.81 / 80 = 0.245
        // below the joint.
        Near.Equal(new Vector3(0, 3 - 2 * 9.81f / 80, 0), body.Transform.Position, 0.02f);

        joint.Transform.Position = new Vector3(4, 3, 0);
        Host.StepSeconds(4);
        Near.Equal(new Vector3(4, 3 - 2 * 9.81f / 80, 0), body.Transform.Position, 0.02f);
    }

    [Fact]
    public void AnOffCentreAnchorHangsBelowTheJointAndLettingGoDropsTheBody()
    {
        var body = Put(new BoxCollider(new Vector3(1, 0.2f, 0.2f)), Vector3.Zero)
            .Object.Add(new RigidBody { AngularDrag = 3 });
        var joint = Put(
            new SpringJoint
            {
                Spring = 200,
                Damper = 4,
                ConnectedBody = body,
                ConnectedAnchor = new Vector3(0.5f, 0, 0),
            },
            new Vector3(0, 2, 0)
        );
        Host.StepSeconds(5);
        // The bar turns until its end hangs straight under the joint, and its middle lies below that.
        Near.Equal(new Vector3(0, 2, 0), body.Transform.TransformPoint(new Vector3(0.5f, 0, 0)), 0.08f);
        // A bar of half length 0.5 hanging from about 2 has its middle near 1.5; one still level
        // would leave it near 2.
        Assert.True(body.Transform.Position.Y < 1.6f);

        joint.ConnectedBody = null;
        Host.StepSeconds(0.5f);
        // Half a second of free fall gives about -4.9.
        Assert.True(body.Velocity.Y < -3);
    }
}
