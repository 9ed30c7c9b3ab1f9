/*
 * Checks random points in volumes, the volumes of colliders and the depth sorting of triangles.
 * Each test works on one scene object, whose position, rotation and scale feed into the result,
 * and reads the outcome in local space or as plain numbers.
 */
using Core.Runtime.Rendering;
using Volumes.Runtime.Behaviours;
using Volumes.Runtime.Calculators;

namespace Core.Tests;

public sealed class GeometryTests : EngineTest
{
    private readonly SceneObject _object;

    public GeometryTests() => _object = new SceneObject("Volume");

    [Fact]
    public void PointsFillTheirShapeWhereverItStands()
    {
        (_object.Transform.Position, _object.Transform.EulerAngles) = (new Vector3(5, 6, 7), new Vector3(30, 60, 0));
        // Radius 2 about the object, so the collider case below can be judged like the sphere,
        // with a slightly wider tolerance.
        var ball = _object.Add(new SphereCollider(2));
        (VolumeBehaviour Volume, Func<Vector3, bool> Holds)[] shapes =
        [
            (new VolumeCircleBehaviour(2, Axis.Y_Axis), p => MathF.Abs(p.Y) < 0.01f && p.Length() < 2.01f),
            (
                new VolumeRingBehaviour(2, 1, Axis.Z_Axis),
                p => MathF.Abs(p.Z) < 0.01f && p.Length() is > 0.99f and < 2.01f
            ),
            (new VolumeCubeBehaviour(2, 0, 4), p => Vector3.LessThanAll(Vector3.Abs(p), new(1.01f, 0.01f, 2.01f))),
            (new VolumeSphereBehaviour(2), p => p.Length() < 2.01f),
            (
                new VolumeLineBehaviour(Vector3.Zero, new(2, 0, 0)),
                p => MathF.Abs(p.X - p.Length()) < 0.01f && p.X < 2.01f
            ),
            (new VolumeColliderBehaviour(ball), p => p.Length() < 2.02f),
        ];

        foreach (var (volume, holds) in shapes)
        {
            _object.Add(volume);
            // Mapping the points back to local space lets the shape rules ignore the object's
            // position and rotation.
            var points = Enumerable
                .Range(0, 200)
                .Select(_ => _object.Transform.InverseTransformPoint(volume.GetRandomPositionInsideVolume()))
                .ToList();
            // Staying inside is not enough: one of the 200 points must also lie beyond 1.8, which
            // a volume that only filled its centre would miss. The type name tells which shape
            // failed.
            Assert.True(points.All(holds) && points.Any(point => point.Length() > 1.8f), volume.GetType().Name);
        }
    }

    [Fact]
    public void AColliderThatIsSwitchedOffHasNoInside()
    {
        // Building and adding the volume over a disabled collider succeeds; only asking for a
        // point throws.
        var volume = _object.Add(new VolumeColliderBehaviour(_object.Add(new SphereCollider(1) { Enabled = false })));
        Assert.Throws<ArgumentOutOfRangeException>(() => volume.GetRandomPositionInsideVolume());
    }

    [Fact]
    public void CollidersHaveTheirTrueVolume()
    {
        // The collider joins the shared object, so the scale set at the time of the call counts.
        float VolumeOf(Collider collider) => ColliderVolumeCalculator.CalculateVolume(_object.Add(collider));

        Assert.Equal(4.18879f, VolumeOf(new SphereCollider(1)), 0.001f);
        // The height of 3 includes both round ends. That leaves a cylinder of height 1 and volume
        // pi, plus one full sphere.
        Assert.Equal(4.18879f + MathF.PI, VolumeOf(new CapsuleCollider(1, 3)), 0.001f);
        _object.Transform.LocalScale = new Vector3(1, 2, 3);
        // 2 x 2 x 2 is 8, times the scale 1 x 2 x 3 gives 48. The tetrahedron below goes from 1/6
        // to 1 in the same way.
        Assert.Equal(48, VolumeOf(new BoxCollider(new Vector3(2))), 0.001f);
        Assert.Equal(1, VolumeOf(new MeshCollider(Tetrahedron(), isConvex: true)), 0.001f);
    }

    [Fact]
    public void TrianglesSortNearestFirstKeepingTiesAndSparingTheSharedMesh()
    {
        var shared = Tetrahedron();
        var renderer = _object.Add(new MeshRenderer(shared, new Material()));
        _object.Transform.Position = new Vector3(0, 0, -10);

        PolygonSorter.SortPolygonsToPosition(Vector3.Zero, renderer);

        // Corner 3 is the one closest to the target. By symmetry, faces 0,1,3 and 0,3,2 are
        // equally far and keep their mesh order, while the base 0,2,1, which lacks that corner,
        // comes last.
        Assert.Equal([0, 1, 3, 0, 3, 2, 1, 2, 3, 0, 2, 1], renderer.Mesh.Indices);
        // The new order goes into the renderer's own mesh, so others drawing the shared one are
        // unaffected.
        Assert.Equal(Tetrahedron().Indices, shared.Indices);
    }

    private static Mesh Tetrahedron()
    {
        Vector3[] corners = [Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward];
        return new Mesh(
            [.. corners.Select(at => new Vertex(at, Vector3.Up, Color.White))],
            [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3]
        );
    }
}
