namespace Engine.Splines;

/// <summary>A smooth path through points, measured so that it can be travelled at an even pace. Percents run from 0 to 1.</summary>
public sealed class Spline
{
    private const int StepsPerSpan = 16;

    private readonly List<Vector3> _points;
    private readonly List<float> _distances = [];

    public Spline(IEnumerable<Vector3> points, bool closed = false) => (_points, IsClosed) = ([.. points], closed);

    public bool IsClosed { get; }
    public int Count => _points.Count;
    public float Length => Distances[^1];

    /// <summary>The distance to each of the small steps that the curve is measured in.</summary>
    private List<float> Distances
    {
        get
        {
            if (_distances.Count > 0)
                return _distances;
            _distances.Add(0);
            for (var step = 1; step <= (IsClosed ? Count : Count - 1) * StepsPerSpan; step++)
                _distances.Add(_distances[^1] + Vector3.Distance(AtStep(step - 1), AtStep(step)));
            return _distances;
        }
    }

    /// <summary>A point that the path passes through. Points may be moved every frame.</summary>
    public Vector3 this[int index]
    {
        get => _points[index];
        set
        {
            _points[index] = value;
            _distances.Clear();
        }
    }

    /// <summary>Adds a point at the end and gives its index.</summary>
    public int Add(Vector3 point)
    {
        _points.Add(point);
        _distances.Clear();
        return Count - 1;
    }

    public float PercentAt(float distance) => Length > 0 ? distance / Length : 0;

    /// <summary>Beyond its ends an open path stops, and a closed one goes round again.</summary>
    public Vector3 PositionAt(float percent) => AtStep(StepAt(percent));

    public Vector3 DirectionAt(float percent)
    {
        var step = StepAt(percent);
        var last = IsClosed ? float.MaxValue : Distances.Count - 1;
        var first = IsClosed ? float.MinValue : 0;
        return (AtStep(MathF.Min(step + 0.5f, last)) - AtStep(MathF.Max(step - 0.5f, first))).Normalized();
    }

    /// <summary>Faces along the path, upright.</summary>
    public Quaternion RotationAt(float percent) => Quaternion.Look(DirectionAt(percent));

    /// <summary>The percent at which the path comes nearest to a point.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var step = 1; step < Distances.Count; step++)
        {
            var from = AtStep(step - 1);
            var chord = AtStep(step) - from;
            var share = Scalar.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(point - from, chord));
            var gap = Vector3.DistanceSquared(from + chord * share, point);
            if (gap < nearest)
                (nearest, along) = (gap, Scalar.Lerp(Distances[step - 1], Distances[step], share));
        }
        return PercentAt(along);
    }

    private Vector3 AtStep(float step) =>
        Count > 1 ? CatmullRom.At(_points, step / StepsPerSpan, IsClosed) : _points.FirstOrDefault();

    private float StepAt(float percent)
    {
        var distance = Length * (IsClosed ? Scalar.Repeat(percent, 1) : Scalar.Clamp01(percent));
        var found = Distances.BinarySearch(distance);
        return found >= 0 ? found : ~found - 1 + Scalar.InverseLerp(Distances[~found - 1], Distances[~found], distance);
    }
}
