namespace Engine.Animation;

/// <summary>
/// A stretch of motion for an <see cref="Animator"/>. Tracks and events are timed by the share of the clip that has
/// played, from 0 to 1. A track is a function of that share, or keys that ease into one another.
/// </summary>
public sealed class Clip(float seconds = 1, bool loops = false)
{
    public float Length => seconds;
    public bool Loops => loops;

    internal List<(Channel Channel, Func<float, Vector4> ValueAt)> Tracks { get; } = [];
    internal List<(float Share, Action Raise)> Events { get; } = [];
    internal Func<float, Vector3>? RootVelocity { get; private set; }

    /// <summary>A sine wave that runs so many times through the clip, for tracks that loop without a seam.</summary>
    public static float Wave(float share, float times = 1) => MathF.Sin(share * times * MathF.Tau);

    /// <summary>Drives the local position, or a rectangle's anchored position.</summary>
    public Clip Position(Transform target, Func<float, Vector3> at) =>
        Track(Channel.Position(target), share => new Vector4(at(share), 0));

    public Clip Position(Transform target, params (float Share, Vector3 Value)[] keys) =>
        Position(target, Through(keys));

    /// <summary>Drives the local rotation by Euler angles.</summary>
    public Clip Rotation(Transform target, Func<float, Vector3> at) =>
        Track(Channel.Rotation(target), share => Quaternion.Euler(at(share)).AsVector4());

    public Clip Rotation(Transform target, params (float Share, Vector3 Value)[] keys) =>
        Rotation(target, Through(keys));

    public Clip Scale(Transform target, Func<float, Vector3> at) =>
        Track(Channel.Scale(target), share => new Vector4(at(share), 0));

    public Clip Scale(Transform target, params (float Share, Vector3 Value)[] keys) => Scale(target, Through(keys));

    /// <summary>Drives any number, which rests at 0. Clips that are given the same setter fade into one another.</summary>
    public Clip Value(Action<float> set, Func<float, float> at) =>
        Track(Channel.Number(set), share => new Vector4(at(share)));

    public Clip Value(Action<float> set, params (float Share, float Value)[] keys)
    {
        var at = Through([.. keys.Select(key => (key.Share, new Vector3(key.Value)))]);
        return Value(set, share => at(share).X);
    }

    /// <summary>Calls an action each time the clip plays past a share.</summary>
    public Clip Event(float share, Action raise)
    {
        Events.Add((share, raise));
        return this;
    }

    /// <summary>Moves the animator's own object along its own axes, in units a second.</summary>
    public Clip RootMotion(Func<float, Vector3> velocityAt)
    {
        RootVelocity = velocityAt;
        return this;
    }

    public Clip RootMotion(float forwardSpeed) => RootMotion(_ => Vector3.Forward * forwardSpeed);

    internal float ShareAt(float normalizedTime) => loops ? normalizedTime % 1 : MathF.Min(normalizedTime, 1);

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (share, raise) in Events)
        {
            var due = loops ? MathF.Max(share, MathF.Floor(upTo - share) + share) : share;
            if (after < due && due <= upTo)
                raise();
        }
    }

    /// <summary>Keys that ease into one another, as a function of the share, for tracks that are worked out.</summary>
    public static Func<float, Vector3> Through(params (float Share, Vector3 Value)[] keys) =>
        share =>
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Share <= share)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            var eased = share >= to.Share ? 1 : Scalar.Smooth(Scalar.InverseLerp(from.Share, to.Share, share));
            return Vector3.Lerp(from.Value, to.Value, eased);
        };

    private Clip Track(Channel channel, Func<float, Vector4> valueAt)
    {
        Tracks.Add((channel, valueAt));
        return this;
    }
}
