namespace Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. A tween is set up before it is put in; an empty sequence completes.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween? Tween, Action? Callback)> _items = [];
    private float _lastAppendedAt;
    private float _position = BeforeStart;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.FullLength))
            throw new ArgumentException("An endless tween cannot be part of a sequence", nameof(tween));
        tween.IsInSequence = true;
        return Add(time, tween, null);
    }

    public Sequence InsertCallback(float time, Action callback) => Add(time, null, callback);

    private protected override void Apply(float progress) => MoveTo(progress * Duration);

    private protected override void StartOver()
    {
        MoveTo(Duration);
        MoveTo(0);
        _position = BeforeStart;
    }

    private Sequence Add(float time, Tween? tween, Action? callback)
    {
        _items.Insert(_items.FindLastIndex(item => item.Start <= time) + 1, (time, tween, callback));
        Duration = MathF.Max(Duration, time + (tween?.FullLength ?? 0));
        return this;
    }

    /// <summary>Plays all that lies between the last position and the new one, in the order it is passed.</summary>
    private void MoveTo(float position)
    {
        var (low, high) = (MathF.Min(_position, position), MathF.Max(_position, position));
        var forwards = position >= _position;
        _position = position;
        for (var i = 0; i < _items.Count && IsActive; i++)
        {
            var (start, tween, callback) = _items[forwards ? i : _items.Count - 1 - i];
            var end = start + (tween?.FullLength ?? 0);
            if (start > high || end < low)
                continue;
            tween?.Seek(position >= end ? tween.FullLength : MathF.Max(position - start, 0));
            if (forwards && start > low)
                callback?.Invoke();
        }
    }
}
