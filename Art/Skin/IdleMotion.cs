namespace Art.Skin;

/// <summary>An endless motion: in real time on a canvas, in game time in the world. Give it an object that nothing else moves.</summary>
public abstract class IdleMotion : Component
{
    private float _time;

    protected sealed override void OnAnimate()
    {
        var before = _time;
        _time += Transform is UiRect ? Clock.RealDelta : Clock.Delta;
        Advance(before, _time);
    }

    /// <summary>Applies only the change between two moments, so the object keeps whatever place it was given.</summary>
    protected abstract void Advance(float before, float now);

    protected static float Swing(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}

/// <summary>Turns about an axis of its own: unless given, z on a canvas and y in the world.</summary>
public sealed class Spin(float degreesPerSecond, Vector3? axis = null) : IdleMotion
{
    protected override void Advance(float before, float now)
    {
        var about = axis ?? (Transform is UiRect ? Vector3.Forward : Vector3.Up);
        var turn = Quaternion.AngleAxis(degreesPerSecond * (now - before), about);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}

/// <summary>Floats up and down, or along another direction. Neighbours with different phases, from 0 to 1, keep out of step.</summary>
public sealed class Bob(float distance, float period = 2, float phase = 0, Vector3? direction = null) : IdleMotion
{
    private float _offset;

    protected override void Advance(float before, float now)
    {
        var offset = distance * Swing(now + phase * period, period);
        Transform.LocalPosition += (direction ?? Vector3.Up) * (offset - _offset);
        _offset = offset;
    }
}

/// <summary>Swells and shrinks by a share of its size.</summary>
public sealed class Pulse(float share = 0.05f, float period = 1.2f) : IdleMotion
{
    protected override void Advance(float before, float now) =>
        Transform.LocalScale *= (1 + share * Swing(now, period)) / (1 + share * Swing(before, period));
}
