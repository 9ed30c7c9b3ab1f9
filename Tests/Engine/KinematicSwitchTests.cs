/*
 * Stands a body still as kinematic for 0, 1 or 30 frames, frees it at height 5 and expects half a
 * second's fall, about 1.2, to bring it below 4.
 */
namespace Engine.Tests;

public sealed class KinematicSwitchTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void AKinematicBodySetFreeFallsHoweverLongItStood(int framesFirst)
    {
        var body = Put(new SphereCollider(0.5f), Vector3.Up * 5).Object.Add(new RigidBody { IsKinematic = true });
        Host.Step(framesFirst);
        body.IsKinematic = false;
        Host.StepSeconds(0.5f);
        Assert.True(body.Transform.Position.Y < 4);
    }
}
