namespace App.Runtime.Cheats;

/// <summary>Shows the frames a second, averaged over half a second.</summary>
internal sealed class FrameRateCounter(Label label) : Component
{
    private const float Period = 0.5f;

    private int _frames;
    private float _seconds;

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds < Period)
            return;
        label.Text = $"{_frames / _seconds:F0} FPS";
        (_frames, _seconds) = (0, 0);
    }
}
