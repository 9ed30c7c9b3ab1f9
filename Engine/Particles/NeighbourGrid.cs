namespace Engine.Particles;

/// <summary>Finds the pairs of particles that are close, by hashing them into cells as wide as the reach.</summary>
internal sealed class NeighbourGrid(int capacity)
{
    private const int Buckets = 4096;
    private const int None = -1;

    private readonly int[] _latestInBucket = new int[Buckets];
    private readonly int[] _earlierInBucket = new int[capacity];
    private readonly List<(int, int)> _pairs = [];

    public List<(int, int)> PairsWithin(ReadOnlySpan<SolverParticle> particles, float reach)
    {
        _pairs.Clear();
        Array.Fill(_latestInBucket, None);
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].Actor == null)
                continue;
            // Each looks only among those already put in, so that every pair is found once.
            var cell = Vector3.Round(particles[i].Position / reach, MidpointRounding.ToNegativeInfinity);
            for (var n = 0; n < 27; n++)
            for (
                var j = _latestInBucket[Bucket(cell + new Vector3(n % 3, n / 3 % 3, n / 9) - Vector3.One)];
                j != None;
                j = _earlierInBucket[j]
            )
                if (Vector3.DistanceSquared(particles[i].Position, particles[j].Position) < reach * reach)
                    _pairs.Add((j, i));
            (_earlierInBucket[i], _latestInBucket[Bucket(cell)]) = (_latestInBucket[Bucket(cell)], i);
        }
        return _pairs;
    }

    // Sixteen cells along each axis before it repeats, so no two neighbouring cells share a bucket.
    private static int Bucket(Vector3 cell) =>
        ((int)cell.X & 15) | (((int)cell.Y & 15) << 4) | (((int)cell.Z & 15) << 8);
}
