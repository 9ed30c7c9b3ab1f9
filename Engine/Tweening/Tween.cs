namespace Engine.Tweening;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It plays from the moment it is made, and may be set up until the frame's tweens run. It
/// ends silently when its target or its id is a destroyed object.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _currentLoop;
    private LoopType _loopType;
    private Ease _ease;
    private Curve? _curve;
    private bool _usesRealTime;
    private bool _hasCompleted;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(Ease ease)
    {
        _ease = ease;
        Tweens.Add(this);
    }

    public object? Id { get; private set; }
    public object? Target { get; private set; }

    /// <summary>True until the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    internal float FullLength => _loops < 0 ? float.PositiveInfinity : _delay + Duration * _loops;
    internal bool IsInSequence { get; set; }

    public Tween SetId(object? id) => With(Id = id);

    public Tween SetTarget(object? target) => With(Target = target);

    public Tween SetEase(Ease ease) => With(_ease = ease);

    public Tween SetEase(Curve curve) => With(_curve = curve);

    public Tween SetDelay(float seconds) => With(_delay = seconds);

    /// <summary>Plays so many times in all, or <see cref="Endless"/>ly.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) =>
        With((_loops, _loopType) = (loops == 0 ? 1 : loops, type));

    /// <summary>Counts real time, whatever the time scale.</summary>
    public Tween InRealTime() => With(_usesRealTime = true);

    public Tween OnUpdate(Action callback) => With(_onUpdate += callback);

    public Tween OnComplete(Action callback) => With(_onComplete += callback);

    /// <summary>Stops where it is, or jumps to the end and runs its completion. An endless tween has no end to jump to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops >= 0)
            Seek(FullLength);
        IsActive = false;
    }

    /// <summary>Waits until the tween has completed or been killed. Cancelling the token kills it.</summary>
    public async Task WaitAsync(CancellationToken token)
    {
        try
        {
            await Wait.Until(() => !IsActive, token);
        }
        finally
        {
            Kill();
        }
    }

    internal void Advance() => Seek(_elapsed += _usesRealTime ? Clock.RealDelta : Clock.Delta);

    /// <summary>Shows the tween as it is so many seconds after it was started.</summary>
    internal void Seek(float time)
    {
        IsActive &= !IsGone(Target) && !IsGone(Id);
        if (!IsActive || time < _delay)
            return;

        var atEnd = time >= FullLength;
        var loopsPlayed = atEnd ? _loops : (time - _delay) / MathF.Max(Duration, 1e-6f);
        var loop = atEnd ? _loops - 1 : (int)loopsPlayed;
        if (loop > _currentLoop && _loopType == LoopType.Restart)
            StartOver();
        _currentLoop = loop;
        var share = _loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - (loopsPlayed - loop) : loopsPlayed - loop;
        Apply(_curve?.Evaluate(share) ?? _ease.Evaluate(share));
        _onUpdate?.Invoke();

        var completes = atEnd && !_hasCompleted && IsActive;
        _hasCompleted = atEnd;
        if (!completes)
            return;
        // Inside a sequence it may be played again by the next loop.
        IsActive = IsInSequence;
        _onComplete?.Invoke();
    }

    /// <summary>Shows the eased share of one loop: 0 at its start and 1 at its end.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void StartOver() { }

    private static bool IsGone(object? thing) =>
        thing
            is SceneObject { IsDestroyed: true }
                or Component { IsDestroyed: true }
                or Transform { Object.IsDestroyed: true };

    private Tween With<T>(T _) => this;
}
