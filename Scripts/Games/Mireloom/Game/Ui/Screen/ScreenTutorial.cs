namespace Games.Mireloom.Game.Ui.Screen;

/// <summary>
/// The tutorial's overlay. It darkens everything with a fade, lifts the control to press above it, bounces a second
/// one, and points at it with a finger and a hint bubble. A lifted control hangs under a pivot that copies the place,
/// size and scale of the parent it came from each frame, so it stays where its view puts it while the view moves or
/// pops in. On its return it goes back under that parent, at its old place among its siblings; if the parent has gone
/// meanwhile, it goes too. Its animator has "Show" and "Hide" for the fade and "Finger" for the pointing hand; the
/// bounce is a tween of the lifted control itself, which is only known when it is lifted.
/// </summary>
public sealed class ScreenTutorial(
    TolvikAnimator tolvikAnimator,
    Image fade,
    UiRect pivotForeground,
    UiRect pivotBounce,
    UiRect finger,
    UiRect bubble,
    Label labelBubbleText
) : ScreenBase
{
    private Lifted? _foreground;
    private Lifted? _bounce;
    private UiRect? _fingerAt;

    /// <summary>A control on the tutorial layer, and what it needs to go back.</summary>
    private sealed record Lifted(UiRect Rect, UiRect Pivot, Transform Parent, UiRect Placeholder, Vector3 LocalScale);

    public void BuildView()
    {
        Hide();
        fade.Object.SetActive(false);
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
        fade.Object.SetActive(true);
        var sequence = tolvikAnimator.BuildSequence(this, "Show");
        _foreground = Lift(foregroundTransform as UiRect, pivotForeground);
        _bounce = Lift(bounceTransform as UiRect, pivotBounce);
        if (_bounce != null)
            _bounce
                .Rect.TweenScale(_bounce.LocalScale * 1.08f, 0.45f)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Endless, LoopType.Yoyo)
                .SetId(this);
        _fingerAt = fingerAtTransform as UiRect;
        if (_fingerAt != null)
        {
            finger.Object.SetActive(true);
            tolvikAnimator.BuildSequence(this, "Finger").SetLoops(Tween.Endless, LoopType.Yoyo);
        }
        if (labelBubble != null)
        {
            labelBubbleText.Text = labelBubble;
            bubble.Object.SetActive(true);
        }
        Follow();
        return sequence;
    }

    public Sequence ReturnUi()
    {
        ReturnNow();
        var hide = tolvikAnimator.BuildSequence(this, "Hide");
        hide.OnComplete(() => fade.Object.SetActive(false));
        return hide;
    }

    private Lifted? Lift(UiRect? rect, UiRect pivot)
    {
        if (rect is not { Object.IsDestroyed: false, Parent: { } parent })
            return null;
        // An empty rectangle keeps the control's place, so that a layout does not close the gap while it is away.
        var placeholder = UiRect.Create("Placeholder", parent);
        (placeholder.AnchorMin, placeholder.AnchorMax, placeholder.Pivot) = (
            rect.AnchorMin,
            rect.AnchorMax,
            rect.Pivot
        );
        (placeholder.SizeDelta, placeholder.LocalPosition) = (rect.SizeDelta, rect.LocalPosition);
        placeholder.SiblingIndex = rect.SiblingIndex;
        var lifted = new Lifted(rect, pivot, parent, placeholder, rect.LocalScale);
        pivot.Object.SetActive(true);
        Copy(parent, pivot);
        rect.SetParent(pivot, keepWorldPlacement: false);
        return lifted;
    }

    private void ReturnNow()
    {
        Tweens.Kill(this);
        Return(_foreground);
        Return(_bounce);
        (_foreground, _bounce, _fingerAt) = (null, null, null);
        Hide();
    }

    private static void Return(Lifted? lifted)
    {
        if (lifted == null)
            return;
        var place = lifted.Placeholder.Object.IsDestroyed ? -1 : lifted.Placeholder.SiblingIndex;
        if (place >= 0)
            lifted.Placeholder.Object.DestroyNow();
        if (lifted.Rect.Object.IsDestroyed)
            return;
        lifted.Rect.LocalScale = lifted.LocalScale;
        // What is left of a view that has gone must not stay on the tutorial layer.
        if (lifted.Parent.Object.IsDestroyed)
        {
            lifted.Rect.Object.Destroy();
            return;
        }
        lifted.Rect.SetParent(lifted.Parent, keepWorldPlacement: false);
        if (place >= 0)
            lifted.Rect.SiblingIndex = place;
    }

    private void Hide()
    {
        pivotForeground.Object.SetActive(false);
        pivotBounce.Object.SetActive(false);
        finger.Object.SetActive(false);
        bubble.Object.SetActive(false);
    }

    /// <summary>Puts a pivot where the parent is, at its size and scale, so that a child hangs in it as it did there.</summary>
    private static void Copy(Transform parent, UiRect pivot)
    {
        var layer = pivot.Parent!.WorldScale;
        var scale = parent.WorldScale;
        if (parent is UiRect rect)
        {
            pivot.Pivot = rect.Pivot;
            pivot.Size = rect.Size;
        }
        if (layer.X * layer.Y * layer.Z > 0)
            pivot.LocalScale = scale / layer;
        (pivot.Position, pivot.Rotation) = (parent.Position, parent.Rotation);
    }

    private void Follow()
    {
        foreach (var lifted in (ReadOnlySpan<Lifted?>)[_foreground, _bounce])
            if (lifted is { Parent.Object.IsDestroyed: false })
            {
                Copy(lifted.Parent, lifted.Pivot);
                // A control whose view is hidden is hidden here too.
                lifted.Pivot.Object.SetActive(lifted.Parent.Object.IsActive);
            }
        if (_foreground is { Rect.Object.IsActive: true } foreground)
        {
            var rect = foreground.Rect.WorldRect;
            // Above what it speaks of, or, for something in a dialog at the bottom, clear above the dialog.
            var above = rect.Center.Y + rect.Size.Y / 2 + bubble.WorldRect.Size.Y / 2 + 30;
            bubble.Position = new Vector3(
                PlayArea.Size.X / 2,
                rect.Center.Y < PlayArea.Size.Y / 2 ? MathF.Max(above, PlayArea.Size.Y * 0.74f) : above,
                0
            );
        }
        if (_fingerAt is { Object.IsActive: true } target)
            finger.Parent!.Position = new Vector3(target.WorldRect.Center, 0);
    }
}
