namespace Engine.Maths;

/// <summary>A point of a curve. The mode says which weights count: 0 none, 1 in, 2 out, 3 both.</summary>
public readonly record struct Keyframe(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    int WeightedMode = 0,
    float InWeight = 0,
    float OutWeight = 0
);

/// <summary>A smooth function through keyframes, flat before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private const float EvenWeight = 1f / 3;

    public IReadOnlyList<Keyframe> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var outWeight = (from.WeightedMode & 2) != 0 ? from.OutWeight : EvenWeight;
        var inWeight = (to.WeightedMode & 1) != 0 ? to.InWeight : EvenWeight;

        // Weights bend the time axis too, so the place on the segment is found by halving.
        var (low, high, share) = (0f, 1f, (time - from.Time) / span);
        for (var i = 0; i < 20; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Bezier(0, outWeight, 1 - inWeight, 1, middle) < share ? (middle, high) : (low, middle);
        }
        var leaving = from.Value + from.OutTangent * outWeight * span;
        var arriving = to.Value - to.InTangent * inWeight * span;
        return Bezier(from.Value, leaving, arriving, to.Value, (low + high) / 2);
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;
    }
}
