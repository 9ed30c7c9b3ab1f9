namespace Art.Skin;

/// <summary>Grows its object from nothing each time it appears, in real time, so that it works in a paused game.</summary>
public sealed class PopIn(float delay = 0) : Component
{
    private const float Seconds = 0.3f;

    private Vector3 _fullScale;
    private float _share;

    protected override void OnWake() => _fullScale = Transform.LocalScale;

    protected override void OnEnable() => Show(-delay / Seconds);

    protected override void OnLateFrame()
    {
        if (_share < 1)
            Show(_share + MathF.Min(Clock.RealDelta, Clock.LongestFrame) / Seconds);
    }

    private void Show(float share) => Transform.LocalScale = _fullScale * Ease.OutBack.Evaluate(_share = share);
}
