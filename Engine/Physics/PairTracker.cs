namespace Engine.Physics;

/// <summary>Compares the pairs of colliders that meet in one step with those of the step before.</summary>
internal sealed class PairTracker
{
    private readonly List<(Collider Collider, Collision Met, bool Began)> _changes = [];
    private Dictionary<long, (Collider Collider, Collision Met)> _before = [];
    private Dictionary<long, (Collider Collider, Collision Met)> _now = [];

    public void Add(Collider collider, Collision met) => _now.TryAdd(KeyOf(collider, met), (collider, met));

    /// <summary>Ends the step: the meetings that ended, then those that began, each in the order the colliders were made.</summary>
    public List<(Collider Collider, Collision Met, bool Began)> Changes()
    {
        _changes.Clear();
        foreach (var (key, pair) in _before)
            if (!_now.ContainsKey(key))
                _changes.Add((pair.Collider, pair.Met, false));
        foreach (var (key, pair) in _now)
            if (!_before.ContainsKey(key))
                _changes.Add((pair.Collider, pair.Met, true));
        _changes.Sort(
            static (a, b) => (a.Began, KeyOf(a.Collider, a.Met)).CompareTo((b.Began, KeyOf(b.Collider, b.Met)))
        );
        (_before, _now) = (_now, _before);
        _now.Clear();
        return _changes;
    }

    public void Clear()
    {
        _before.Clear();
        _now.Clear();
    }

    // Multiplied by a prime and not shifted, since the hash of a long would fold the two ids onto each other.
    private static long KeyOf(Collider collider, Collision met) => collider.Id * 2_147_483_659L + met.Other.Id;
}
