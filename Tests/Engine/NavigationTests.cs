/*
 * Checks rays, paths, nearest points and an agent on one square of ground, 20 by 20 about the
 * origin. A test that needs an obstacle blocks part of that square first, then asks the area
 * directly or lets an agent walk it.
 */
namespace Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private readonly WalkableArea _yard = new([new(-10, -10), new(-10, 10), new(10, 10), new(10, -10)]);

    [Fact]
    public void ARayFromAnEdgeIsStoppedGoingOutAndFreeGoingInOrAlong()
    {
        // The ray leaves at x = 10, a third of the way to 30, so z is a third of 7.
        Assert.True(_yard.Raycast(Vector3.Zero, new(30, 0, 7), out var edge));
        Near.Equal(new Vector3(10, 0, 7 / 3f), edge);
        Assert.True(_yard.Raycast(edge, edge + new Vector3(0.01f, 0, 0.1f), out var end));
        Assert.Equal(edge, end);
        Assert.False(_yard.Raycast(edge, edge - Vector3.Right, out _));
        Assert.False(_yard.Raycast(edge, edge + Vector3.Forward, out _));
    }

    [Fact]
    public void ARandomWalkNeverLeavesTheGround()
    {
        _yard.Block(new Vector2(4, 4), new Vector2(5, 3), turn: 33);
        _yard.Block(new Vector2(7, 2), new Vector2(9, 2), turn: -20);
        var (random, at, heading) = (new Random(1), Vector3.Zero, 0f);
        for (var step = 0; step < 100_000; step++)
        {
            heading += random.NextSingle() * 30 - 15;
            // The stopping point becomes the next start, so a rounding error that put it just
            // outside would carry on.
            _yard.Raycast(at, at + Quaternion.Euler(0, heading, 0) * Vector3.Forward * random.NextSingle() / 2, out at);
            Assert.True(_yard.Contains(at));
        }
    }

    [Fact]
    public void ABarrierCutsRaysAndPathsUntilItIsOpened()
    {
        var gate = _yard.Block(Vector2.Zero, new Vector2(30, 2));
        Vector3 south = new(0, 0, -5),
            north = new(0, 0, 5);
        Assert.True(_yard.Raycast(south, north, out _));
        Assert.Empty(_yard.FindPath(south, north));
        // The barrier covers z from -1 to 1 across the full width, so the point moves to x = 10
        // and out to z = 1.
        Near.Equal(new Vector3(10, 0, 1), _yard.Nearest(new Vector3(12, 0, 0.5f)));

        gate.IsOpen = true;
        Assert.False(_yard.Raycast(south, north, out _));
        Assert.Equal([south, north], _yard.FindPath(south, north));
    }

    [Fact]
    public void AnAgentTakesTheShortWayRoundToThePointNearestItsDestination()
    {
        _yard.Block(new Vector2(-1, 0), new Vector2(8, 12));
        var agent = Put(new NavigationAgent(_yard) { Speed = 10, IsStopped = true }, new Vector3(0, 0, -10));
        agent.SetDestination(new Vector3(0, 0, 50));
        Assert.True(agent.IsPathPending);
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

        Host.Step(2);
        // The block spans x from -5 to 3 and z from -6 to 6. Passing x = 3 costs 5 to the corner,
        // 12 along the side and 5 to (0, 10), the ground nearest the destination. At speed 10
        // those 22 units take 2.2 of the 2.3 seconds.
        Assert.Equal(5 + 12 + 5, agent.RemainingDistance, 0.05f);
        agent.IsStopped = false;
        Host.StepSeconds(2.3f);
        Assert.Equal(0, agent.RemainingDistance);
        Near.Equal(new Vector3(0, 0, 10), agent.Transform.Position);
    }
}
