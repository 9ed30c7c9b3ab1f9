/*
 * Assembles two animated pointer hints from pictures, tweens and a component that receives them.
 * The public methods create a named child, let the matching internal "As" method furnish it, and
 * then place it; the "As" methods can also furnish a rectangle that exists already. The figure
 * eight comes from one formula, Eight, which feeds both the drawn track and the waypoints, so the
 * hand's path and the picture under it agree.
 */
using App.Runtime.Ui;
using Art;
using Art.Pictures;
using Art.Skin;
using TolvikAnimations;

namespace App.Runtime.Content;

/// <summary>Authors the shell's two tutorial hands inside any template. Neither catches the pointer.</summary>
public static class TutorialLooks
{
    /// <summary>
    /// Drawn once, when the class is first used, and shared by the hands that trace it. Its size
    /// also sets the widget's size.
    /// </summary>
    private static readonly Sprite Track = DrawTrack();

    /// <summary>A tapping hand whose fingertip lies at an offset from an anchor of its parent.</summary>
    public static WidgetTutorialHand WidgetTutorialHand(
        this UiRect parent,
        string name,
        Vector2 anchor,
        Vector2 offset
    ) => parent.Child(name).AsWidgetTutorialHand().At(anchor, offset.X, offset.Y);

    /// <summary>A hand that traces a lying eight, 640 by 300. The outside image, if any, fades out with it.</summary>
    public static WidgetTutorialInfinity WidgetTutorialInfinity(
        this UiRect parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        Image? outside = null
    ) => parent.Child(name).AsWidgetTutorialInfinity(outside).At(anchor, offset.X, offset.Y);

    internal static WidgetTutorialHand AsWidgetTutorialHand(this UiRect rect)
    {
        // The ripple starts with zero alpha, so it can't be seen before the tap's fade gives it
        // 0.8.
        var ripple = rect.Sized(0, 0).Picture("Ripple", Sprites.Circle, Color.White.WithAlpha(0)).Sized(200, 200);
        var hand = rect.Hand(taps: false);
        // The hand shrinks for 0.3 seconds, rests until 0.45 and grows back until 0.95. The
        // ripple's delay of 0.3 equals the shrinking time, so it spreads from the moment the press
        // is deepest. Change these times together.
        var tap = new TweenAnimation(
            "Tap",
            TweenData.Scale(hand, 1.1f, 0.85f, duration: 0.3f, ease: EaseWrapper.InOutSine),
            TweenData.Scale(hand, 0.85f, 1.1f, duration: 0.5f, delay: 0.45f, ease: EaseWrapper.InOutSine),
            TweenData.Scale(ripple.Transform, 0, 1, duration: 0.6f, delay: 0.3f),
            TweenData.Fade(ripple, 0.8f, 0, duration: 0.6f, delay: 0.3f).Starting(StartValueType.ApplyOnTweenStart)
        );
        return rect.Object.Add(new WidgetTutorialHand(rect.Object.Add(new TolvikAnimator(tap))));
    }

    internal static WidgetTutorialInfinity AsWidgetTutorialInfinity(this UiRect rect, Image? outside = null)
    {
        // Sixteen steps give 17 points, because the middle is both first and last. Step 2 lies at
        // about (198, 110) and step 4 at (280, 0).
        const int Waypoints = 16;
        rect.Sized(Track.Size.X, Track.Size.Y).Picture("Track", Track);
        Transform[] waypoints =
        [
            .. Eight(Waypoints).Select(point => rect.Child("Waypoint").Place(Anchor.Center, point, Vector2.Zero)),
        ];
        // The pivot sits on the fingertip, so the fingertip and not the picture's centre meets a
        // waypoint, and the tilt turns about it.
        var hand = rect.Picture("Hand", Icons.Hand).Sized(168, 210);
        (hand.UiRect.Pivot, hand.Transform.LocalEulerAngles) = (Icons.Fingertip, new Vector3(0, 0, 22));
        var group = rect.Object.Add(new CanvasGroup());
        return rect.Object.Add(new WidgetTutorialInfinity(group, hand, waypoints, duration: 2.6f, outside));
    }

    /// <summary>Points along a lying eight, from its middle back to its middle.</summary>
    private static IEnumerable<Vector2> Eight(int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => step * MathF.Tau / steps)
            .Select(angle => new Vector2(280 * MathF.Sin(angle), 110 * MathF.Sin(2 * angle)));

    /// <summary>
    /// Uses 96 steps for a smooth curve; every sixth point is one of the hand's 16-step waypoints.
    /// The curve reaches 280 by 110 from the centre of a 640 by 300 canvas, which leaves 40 on each
    /// side for the strokes.
    /// </summary>
    private static Sprite DrawTrack()
    {
        var path = SvgArt.PathOf(Eight(96), new Vector2(320, 150));
        return SvgArt.Sprite(
            640,
            300,
            $"<g fill='none'><path d='{path}' {SvgArt.Ink(46)}/><path d='{path}' stroke='#FFF' stroke-width='32'/></g>"
        );
    }
}
