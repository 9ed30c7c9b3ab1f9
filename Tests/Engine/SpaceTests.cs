/*
 * Pins down the conventions of space: rotation order and direction, parenting, screen coordinates
 * and camera blending. The rotation tests are plain arithmetic, while the others place objects in
 * the scene and read their transforms. Expected screen values rest on a picture 540 wide and 960
 * high.
 */
namespace Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    /// <summary>
    /// Single turns fix the direction of each axis and combined ones the order. In [90, 0, 90], z
    /// takes right to up and then x takes up to forward; with x first, right would end as up.
    /// </summary>
    public static TheoryData<float[], Vector3, Vector3> Turns =>
        new()
        {
            { [0, 90, 0], Vector3.Forward, Vector3.Right },
            { [90, 0, 0], Vector3.Forward, -Vector3.Up },
            { [0, 0, 90], Vector3.Right, Vector3.Up },
            { [90, 0, 90], Vector3.Right, Vector3.Forward },
            { [90, 90, 0], Vector3.Up, Vector3.Right },
            { [90, 90, 90], Vector3.Right, Vector3.Right },
        };

    [Theory]
    [MemberData(nameof(Turns), DisableDiscoveryEnumeration = true)]
    public void EulerAnglesApplyZThenXThenY(float[] angles, Vector3 from, Vector3 to) =>
        Near.Equal(to, Quaternion.Euler(new Vector3(angles)) * from);

    /// <summary>
    /// The last row is the pole: at x = 90 the y and z turns share an axis, so only their
    /// difference, 50 - 20 = 30, can be read back, and z becomes 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void EulerAnglesReadBackBetweenZeroAnd360(float x, float y, float z, float rx, float ry, float rz) =>
        Near.Equal(new Vector3(rx, ry, rz), Quaternion.Euler(x, y, z).ToEuler(), 0.05f);

    [Fact]
    public void LookingKeepsUprightAndNoDirectionIsHarmless()
    {
        Near.Equal(new Vector3(45, 90, 0), Quaternion.Look(new Vector3(1, -1, 0)).ToEuler(), 0.05f);
        // Looking straight up leaves no upright to keep, yet the direction must still hold.
        Near.Equal(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndCanKeepTheirPlaceWhenMoved()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.Forward;
        Near.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // The offset of 1 forward is doubled by the scale, turned to the right and raised by 1.
        Near.Equal(new Vector3(2, 1, 0), child.Position);

        child.SetParent(null);
        // Without a parent, local and world values are the same, so leaving must write the world
        // place, turn and scale into the local ones.
        Near.Equal(new Vector3(2, 1, 0), child.LocalPosition);
        Near.Equal(new Vector3(2), child.LocalScale);
        Near.Equal(Vector3.Right, child.Forward);
    }

    [Fact]
    public void TheScreenStartsBottomLeftAndTheFieldOfViewIsVertical()
    {
        var camera = Put(new Camera { FieldOfView = 90 });
        // At depth 5 a 90 degree view reaches 5 units up from the centre, so a unit is 480 / 5 =
        // 96 pixels. The third value is the depth.
        Near.Equal(new Vector3(270, 960, 5), camera.WorldToScreenPoint(new Vector3(0, 5, 5)), 0.1f);
        Near.Equal(new Vector3(366, 480, 5), camera.WorldToScreenPoint(new Vector3(1, 0, 5)), 0.1f);

        var plane = Put(new TouchPlane(), new Vector3(0, 0, 5));
        Assert.True(plane.TryHit(camera.ScreenPointToRay(new Vector2(366, 0)), out var point));
        Near.Equal(new Vector3(1, -5, 5), point);
        // A ray pointing away from the plane must not hit it behind its start.
        Assert.False(plane.TryHit(new Ray(Vector3.Zero, -Vector3.Forward), out _));
    }

    [Fact]
    public void TheCameraBlendsToTheHighestPriorityAndFramesItsTarget()
    {
        var camera = Put(new Camera { BlendTime = 1 });
        Put(new VirtualCamera(), new Vector3(0, 0, -10));
        var target = new SceneObject("Target").Transform;
        var second = Put(
            new VirtualCamera
            {
                Priority = 0,
                Follow = target,
                LookAt = target,
                ScreenY = 0.4f,
            }
        );
        second.FollowOffset = new Vector3(10, 0, -10);
        Host.Step();
        // Priority 0 must lose to the first camera, which keeps its default.
        Near.Equal(new Vector3(0, 0, -10), camera.Transform.Position);

        second.Priority = 100;
        Host.StepSeconds(0.5f);
        // Half of the one-second blend has passed, so x is halfway from 0 to 10.
        Near.Equal(new Vector3(5, 0, -10), camera.Transform.Position, 0.1f);
        Host.StepSeconds(0.6f);
        // ScreenY counts from the top and screen points from the bottom: 960 * (1 - 0.4) = 576.
        Near.Equal(new Vector2(270, 576), camera.WorldToScreenPoint(target.Position).XY(), 0.5f);
    }
}
