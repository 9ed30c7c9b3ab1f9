namespace App.Runtime.Advertisement;

/// <summary>The application's own advertisement. It counts down, and then it can be closed.</summary>
internal sealed class HouseAdCard(Label countdown, Button close) : Component
{
    public const int Seconds = 3;

    private AdSlot? _slot;
    private float _secondsLeft = Seconds;

    public void Play(AdSlot slot)
    {
        _slot = slot;
        close.Clicked += Object.Destroy;
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (_secondsLeft <= 0)
            return;
        _secondsLeft -= Clock.RealDelta;
        ShowCountdown();
        if (_secondsLeft <= 0)
            _slot?.NotifyWatched();
    }

    // Here and not at the click, so that a restart also ends the show.
    protected override void OnDestroy() => _slot?.NotifyClosed();

    private void ShowCountdown()
    {
        countdown.Text = _secondsLeft > 0 ? $"You can close this in {MathF.Ceiling(_secondsLeft)}" : "";
        close.Object.SetActive(_secondsLeft <= 0);
    }
}
