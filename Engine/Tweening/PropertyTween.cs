namespace Engine.Tweening;

/// <summary>Takes one value to an end value, from whatever it is when the tween first plays.</summary>
public sealed class PropertyTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T? _start;

    internal PropertyTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        : base(Ease.Unset) => (_get, _set, _end, Duration, _blend) = (get, set, end, MathF.Max(duration, 0), blend);

    /// <summary>Starts from this value instead. Nothing is written until the tween plays.</summary>
    public PropertyTween<T> From(T start)
    {
        _start = start;
        return this;
    }

    internal PropertyTween<T> On(object target)
    {
        SetTarget(target);
        return this;
    }

    private protected override void Apply(float progress)
    {
        _start ??= _get();
        _set(progress == 1 ? _end : _blend(_start.Value, _end, progress));
    }
}
