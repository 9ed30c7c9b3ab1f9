namespace Games.Quillow.Game.Ui;

/// <summary>The seconds left and a ring that empties, turning from green to red; it shakes when ten seconds are left.</summary>
public sealed class WidgetMainGameTimer(
    Color[] gradient,
    TolvikAnimator tolvikAnimator,
    Label labelTimeLeft,
    Image imageTimeLeft
) : WidgetGameBase
{
    [Inject]
    private readonly TimerLogic _timerLogic = null!;

    private Action? _onTimeUp;

    public void BuildView(Action onTimeUp)
    {
        _onTimeUp = onTimeUp;
        TaskAggregator.LaunchEachFrame(UpdateTimer, fireOnStart: false);
        SubscribeAggregator.ListenGameEvent(_timerLogic.OnTimeWarning, HandleTimeWarning);
        SubscribeAggregator.ListenGameEvent(_timerLogic.OnTimeUp, HandleTimeUp);
    }

    private void UpdateTimer()
    {
        labelTimeLeft.Text = _timerLogic.TimeLeftInSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        imageTimeLeft.FillAmount = _timerLogic.TimeLeftProgress;
        imageTimeLeft.Color = Evaluate(1 - _timerLogic.TimeLeftProgress);
    }

    private void HandleTimeWarning() => tolvikAnimator.BuildSequence(this, "TimeWarning");

    private void HandleTimeUp()
    {
        _onTimeUp?.Invoke();
        tolvikAnimator
            .BuildSequence(this, "TimeUp")
            .OnComplete(() => UiManager.CreateDialogQuillowResults(Options.PopupFullscreen));
    }

    /// <summary>The colour at a share of the way through the match, between the authored colours spread evenly.</summary>
    private Color Evaluate(float share)
    {
        var at = Scalar.Clamp01(share) * (gradient.Length - 1);
        var index = Math.Min((int)at, gradient.Length - 2);
        return Color.Lerp(gradient[index], gradient[index + 1], at - index);
    }
}
