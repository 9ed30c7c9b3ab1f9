namespace App.Runtime.Ui;

/// <summary>A hand that keeps tracing a path, to show that the player should drag.</summary>
public sealed class WidgetTutorialInfinity(
    CanvasGroup canvasGroup,
    Image imageHand,
    IReadOnlyList<Transform> waypoints,
    float duration,
    Image? imageBgrOutside = null
) : WidgetGameBase
{
    private const float FadeSeconds = 0.5f;

    private bool _hidden;
    private Vector3 _authoredHandPosition;
    private float _authoredOutsideAlpha;

    public void BuildView()
    {
        // It may have been shown and hidden before.
        (_hidden, canvasGroup.Alpha, imageHand.Transform.LocalPosition) = (false, 1, _authoredHandPosition);
        imageBgrOutside?.Alpha = _authoredOutsideAlpha;

        // In the space of the hand's parent, so that the path holds when the window is resized.
        var path = waypoints.Select(point => imageHand.Transform.Parent!.InverseTransformPoint(point.Position));
        imageHand
            .Transform.TweenLocalPath([.. path], duration)
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Endless)
            .SetId(this);
    }

    public void Hide()
    {
        if (_hidden)
            return;
        _hidden = true;
        imageBgrOutside?.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutQuad).SetId(this);
        canvasGroup.TweenAlpha(0, FadeSeconds).SetEase(Ease.OutQuad).SetId(this).OnComplete(() => Tweens.Kill(this));
    }

    protected override void CustomAwake() =>
        (_authoredHandPosition, _authoredOutsideAlpha) = (
            imageHand.Transform.LocalPosition,
            imageBgrOutside?.Alpha ?? 0
        );
}
