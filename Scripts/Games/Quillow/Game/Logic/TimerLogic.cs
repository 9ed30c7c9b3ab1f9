/*
 * StartGame launches a task that takes each frame's time off one shared value until none is left.
 * The timer widget reads that value through the two properties every frame and listens to both
 * events. Initialize must run before StartGame, because it fills the value from the round
 * duration.
 */
namespace Games.Quillow.Game.Logic;

/// <summary>Counts the match down in whole milliseconds, warns when ten seconds are left, and says when time is up.</summary>
public sealed class TimerLogic : BaseLogic
{
    private const int WarningSeconds = 10;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private TimeSpan _timeLeft;
    private bool _timeWarningInvoked;

    public GameEvent OnTimeWarning { get; } = new();
    public GameEvent OnTimeUp { get; } = new();

    public int TimeLeftInSeconds => (int)_timeLeft.TotalSeconds;

    public float TimeLeftProgress => (float)(_timeLeft / _defs.Game.RoundDuration);

    public override void Initialize() => _timeLeft = _defs.Game.RoundDuration;

    public void StartGame() => TaskAggregator.LaunchTask(CountDownAsync);

    public void Cheat_SkipTimeToTheEnd() => _timeLeft = TimeSpan.FromMilliseconds(100);

    private async Task CountDownAsync(CancellationToken token)
    {
        while (true)
        {
            _timeLeft -= TimeSpan.FromMilliseconds(Math.Round(Clock.Delta * 1000, MidpointRounding.AwayFromZero));
            // TimeLeftInSeconds drops the fraction, so 10.9 seconds already counts as 10 and the
            // warning comes just under 11. The flag keeps it to one.
            if (!_timeWarningInvoked && TimeLeftInSeconds <= WarningSeconds)
            {
                _timeWarningInvoked = true;
                OnTimeWarning.Invoke();
            }
            if (_timeLeft <= TimeSpan.Zero)
                break;
            await Wait.NextFrame(token);
        }
        OnTimeUp.Invoke();
        _timeLeft = TimeSpan.Zero;
    }
}
