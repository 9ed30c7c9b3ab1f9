/*
 * Runs fluid and a soft body through a particle solver above a solid floor, and checks the
 * octree's search against a plain scan. The constructor registers the floor with the solver.
 * Simulate then drives the solver by hand, without stepping the host, so particles move only as
 * far as a test asks.
 */
namespace Engine.Tests;

public sealed class ParticleSolverTests : EngineTest
{
    private readonly ParticleSolver _solver;

    public ParticleSolverTests()
    {
        _solver = Put(new ParticleSolver());
        // The box is 1 high and centred at -0.5, which puts its top at y = 0, where contacts must
        // lie.
        var floor = Put(new BoxCollider(new Vector3(20, 1, 20)), -Vector3.Up / 2);
        floor.Object.Add(new ParticleCollider(_solver, floor));
    }

    [Fact]
    public void FluidLandsSpreadsReportsItsContactsAndDriesUp()
    {
        var shape = Put(new EmitterShape(0.03f) { Color = new Color(1, 0, 0) }, Vector3.Up / 2);
        shape.Transform.EulerAngles = new Vector3(90, 0, 0);
        var emitter = Put(new FluidEmitter(_solver, shape, 300) { Speed = 2 });
        List<ParticleContact> contacts = [];
        // A report replaces the list, so the final check needs a report with no contacts to arrive
        // once the fluid is gone.
        _solver.Collided += report => contacts = [.. report];
        Simulate(1.2f);

        Assert.InRange(contacts.Count, 50, 130);
        Assert.All(
            contacts,
            contact =>
                Assert.Equal(
                    (0, shape.Color),
                    (MathF.Round(contact.Point.Y, 3), _solver.Particles[contact.Particle].Color)
                )
        );
        Assert.InRange(contacts.Max(contact => contact.Point.XZ().Length()), 0.15f, 3);
        emitter.Speed = 0;
        Simulate(2);
        Assert.Empty(contacts);
    }

    [Fact]
    public void ASoftBodyHangsFromAHeldParticleWithoutStretchingAndIsFoundByItsFilter()
    {
        Put(
            new SoftBody(_solver, [.. Enumerable.Range(0, 6).Select(i => Vector3.Right * i * 0.2f)], 0.15f)
            {
                Filter = 1 << 2,
            },
            Vector3.Up * 3
        );
        // An inverse mass of zero is an infinite mass, so this particle stays put while the other
        // five hang from it. Five gaps of 0.2 give the length of about 1 checked below.
        _solver.Particles[0].InverseMass = 0;
        Simulate(0.5f);
        var end = _solver.Particles[5].Position;
        Assert.InRange(Vector3.Distance(Vector3.Up * 3, end), 0.85f, 1.05f);
        Assert.InRange(end.Y, 1.95f, 2.5f);

        List<int> found = [];
        _solver.QuerySphere(end, 0.1f, 2, found);
        Assert.Equal([4, 5], found);
        // The filter is bit 2, so a query for 2 matches and one for 3 does not. The list still
        // holds the earlier result, which the query must clear.
        _solver.QuerySphere(end, 0.1f, 3, found);
        Assert.Empty(found);
    }

    [Fact]
    public void AnOctreeFindsJustWhatIsInRangeNearestFirst()
    {
        var points = Enumerable.Range(0, 2000).Select(_ => Dice.InsideUnitSphere).ToList();
        var octree = new PointOctree<int>(new Bounds(-Vector3.One, Vector3.One));
        points.Index().ToList().ForEach(point => octree.Insert(point.Index, point.Item));
        var search = new Search();
        octree.Nearest(Vector3.Up / 4, 0.3f, search, search);
        var inRange = points
            .Index()
            .Select(point => (point.Index, Away: Vector3.Distance(point.Item, Vector3.Up / 4)))
            .Where(point => point.Away <= 0.3f);
        Assert.Equal(inRange.OrderBy(point => point.Away).Select(point => point.Index), search.Found);
    }

    private void Simulate(float seconds)
    {
        // A part step left over is run as a whole one. Each step is split into four equal
        // substeps, numbered down from 4 to 1 by how many are left.
        for (var step = 0; step < seconds / Clock.FixedStep; step++)
        {
            _solver.PrepareFrame();
            _solver.BeginStep(Clock.FixedStep);
            for (var left = 4; left > 0; left--)
                _solver.Substep(Clock.FixedStep, Clock.FixedStep / 4, left);
            _solver.EndStep(Clock.FixedStep / 4);
        }
    }

    private sealed class Search : INearestVisitor<int>, IDistanceProvider<int>
    {
        public List<int> Found { get; } = [];

        public bool OnVisit(int item)
        {
            Found.Add(item);
            // Going on after each item lets the search run through the whole range.
            return true;
        }

        /// <summary>
        /// Measures to the nearest point of the box, which makes the distance zero for a point
        /// inside it.
        /// </summary>
        public float DistanceSquared(Vector3 point, int item, Bounds box) =>
            Vector3.DistanceSquared(point, Vector3.Clamp(point, box.Min, box.Max));
    }
}
