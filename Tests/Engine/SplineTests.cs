/*
 * Checks that a spline is measured by length, first directly, then through followers and a mesh
 * swept along it. The shared line is 10 long with its middle point at 3, so treating points as
 * evenly spaced would show at once.
 */
namespace Engine.Tests;

public sealed class SplineTests : EngineTest
{
    private readonly Spline _line = new([Vector3.Zero, new(0, 0, 3), new(0, 0, 10)]);

    [Fact]
    public void PercentsAreSharesOfTheLengthHoweverThePointsAreSpaced()
    {
        Assert.Equal(10, _line.Length, 0.01f);
        Near.Equal(new Vector3(0, 0, 5), _line.PositionAt(0.5f), 0.02f);
        Assert.Equal(0.7f, _line.Project(new Vector3(4, 0, 7)), 0.01f);
        // Moving a point must renew the measured length.
        _line[2] = new Vector3(0, 0, 8);
        Assert.Equal(8, _line.Length, 0.01f);
    }

    [Fact]
    public void AFollowerStopsAtTheEndOfAnOpenPathAndGoesRoundAClosedOne()
    {
        var ring = new Spline([Vector3.Right, Vector3.Forward, -Vector3.Right, -Vector3.Forward], closed: true);
        var (stopping, circling) = (
            Put(new SplineFollower(_line) { Speed = 1 }),
            Put(new SplineFollower(ring) { Speed = 1 })
        );
        // Speed 1 covers the whole path in a second. After 1.25 seconds the open path has ended,
        // while the ring is a quarter into its second round, at its second point.
        Host.StepSeconds(1.25f);
        Near.Equal(new Vector3(0, 0, 10), stopping.Transform.Position);
        Near.Equal(Vector3.Forward, circling.Transform.Position, 0.02f);
        Near.Equal(-Vector3.Right, circling.Transform.Forward, 0.05f);
    }

    [Fact]
    public void ASweptMeshFacesOutwardsCoversItsRangeAndIsRebuiltWithoutAllocating()
    {
        var tube = new SplineMesh(_line, [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)], 8) { IsUpright = false };
        var mesh = tube.Rebuild(0.2f, 0.6f);
        // From 0.2 to 0.6 of the length is z from 2 to 6, centred on 4.
        Near.Equal(new Vector3(0, 0, 4), mesh.Bounds.Center, 0.03f);
        Assert.All(mesh.Vertices, vertex => Assert.True(Vector2.Dot(vertex.Normal.XY(), vertex.Position.XY()) > 0.9f));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Makes two points coincide, a stretch without length or direction that must not put NaN
        // into the mesh. The byte count was taken before this, so remeasuring may not allocate
        // either.
        _line[1] = _line[2];
        tube.Rebuild();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
    }
}
