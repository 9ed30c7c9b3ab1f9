using System.Runtime.CompilerServices;

namespace Engine.Loop;

/// <summary>One wait, as made by <see cref="Wait"/>: it is over when its frame, its times and its condition all are.</summary>
public readonly struct FrameWait : INotifyCompletion
{
    // Frame times are single precision; without this a wait of exactly n frames' length could take n + 1.
    private const double Rounding = 1e-6;

    private readonly int _frame;
    private readonly double _gameTime;
    private readonly double _realTime;
    private readonly Func<bool>? _condition;
    private readonly FrameTiming _timing;

    internal FrameWait(
        int frames,
        double gameTime,
        double realTime,
        Func<bool>? condition,
        FrameTiming timing,
        CancellationToken token
    )
    {
        (_frame, _gameTime, _realTime) = (Clock.FrameCount + frames, gameTime - Rounding, realTime - Rounding);
        (_condition, _timing, Token) = (condition, timing, token);
    }

    public bool IsCompleted => Token.IsCancellationRequested || (_condition?.Invoke() ?? false);

    internal CancellationToken Token { get; }

    internal bool IsOver =>
        Clock.FrameCount >= _frame
        && Clock.PreciseNow >= _gameTime
        && Clock.PreciseRealNow >= _realTime
        && (_condition?.Invoke() ?? true);

    public FrameWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => WaitQueue.Of(_timing).Add(this, continuation);

    public void GetResult()
    {
        WaitQueue.ThrowIfConditionFailed();
        Token.ThrowIfCancellationRequested();
    }
}
