namespace Games.Mireloom.Game.Ui.Screen;

/// <summary>
/// The tutorial's overlay. It marks the control to press with a glowing frame that follows it, bounces a second one,
/// and points at it with a finger and a hint bubble. The controls stay where they are, so nothing is left behind when
/// the view they belong to goes.
/// </summary>
public sealed class ScreenTutorial(UiRect frame, UiRect finger, UiRect bubble, Label labelBubbleText) : ScreenBase
{
    private const float Seconds = 0.25f;

    private UiRect? _foreground;
    private UiRect? _bounce;
    private UiRect? _fingerAt;
    private Vector3 _bounceScale;

    public void BuildView()
    {
        Hide();
        TaskAggregator.LaunchEachFrame(Follow, fireOnStart: false, timing: FrameTiming.LatePhase);
    }

    public Sequence MoveUiToTutorialLayer(
        Transform? foregroundTransform,
        Transform? bounceTransform,
        Transform? fingerAtTransform,
        string? labelBubble
    )
    {
        ReturnNow();
        (_foreground, _bounce, _fingerAt) = (
            foregroundTransform as UiRect,
            bounceTransform as UiRect,
            fingerAtTransform as UiRect
        );
        var sequence = new Sequence();
        sequence.SetId(this);
        if (_foreground != null)
        {
            frame.Object.SetActive(true);
            frame.LocalScale = Vector3.Zero;
            sequence.Insert(0, frame.TweenScale(1, Seconds).SetEase(Ease.OutBack));
        }
        if (_bounce != null)
        {
            _bounceScale = _bounce.LocalScale;
            _bounce
                .TweenScale(_bounceScale * 1.08f, 0.45f)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Endless, LoopType.Yoyo)
                .SetId(this);
        }
        if (_fingerAt != null)
        {
            finger.Object.SetActive(true);
            finger
                .TweenLocalPosition(new Vector3(0, 24, 0), 0.5f)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Endless, LoopType.Yoyo)
                .SetId(this);
        }
        if (labelBubble != null)
        {
            (labelBubbleText.Text, bubble.LocalScale) = (labelBubble, Vector3.Zero);
            bubble.Object.SetActive(true);
            sequence.Insert(0.1f, bubble.TweenScale(1, Seconds).SetEase(Ease.OutBack));
        }
        Follow();
        return sequence;
    }

    public Sequence ReturnUi()
    {
        ReturnNow();
        var sequence = new Sequence();
        sequence.SetId(this);
        return sequence;
    }

    private void ReturnNow()
    {
        Tweens.Kill(this);
        if (_bounce is { Object.IsDestroyed: false })
            _bounce.LocalScale = _bounceScale;
        (_foreground, _bounce, _fingerAt) = (null, null, null);
        Hide();
    }

    private void Hide()
    {
        frame.Object.SetActive(false);
        finger.Object.SetActive(false);
        bubble.Object.SetActive(false);
    }

    private void Follow()
    {
        if (_foreground is { Object.IsActive: true } foreground)
        {
            var rect = foreground.WorldRect;
            var scale =
                frame.WorldRect.Size.X > 0 && frame.Size.X > 0
                    ? frame.WorldRect.Size.X / frame.Size.X / frame.LocalScale.X
                    : 1;
            frame.Position = new Vector3(rect.Center, 0);
            if (scale > 0 && float.IsFinite(scale))
                frame.SizeDelta = rect.Size / scale + new Vector2(40, 40);
            // Above what it speaks of, or, for something in a dialog at the bottom, clear above the dialog.
            var above = rect.Center.Y + rect.Size.Y / 2 + bubble.WorldRect.Size.Y / 2 + 30;
            bubble.Position = new Vector3(
                PlayArea.Size.X / 2,
                rect.Center.Y < PlayArea.Size.Y / 2 ? MathF.Max(above, PlayArea.Size.Y * 0.62f) : above,
                0
            );
        }
        else if (_foreground != null)
            frame.Object.SetActive(false);
        if (_fingerAt is { Object.IsActive: true } target)
            finger.Parent!.Position = new Vector3(target.WorldRect.Center, 0);
    }
}
