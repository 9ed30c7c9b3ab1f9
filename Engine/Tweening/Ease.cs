/*
 * Bends a tween's progress from 0 to 1 along a chosen curve. Evaluate clamps the ends, folds time
 * for the flashes and works out family and form from a member's place in the enum. In then
 * supplies the family's formula, with Bounce behind the bouncing one. Reordering members would
 * therefore change the curves as well as stored animations.
 */
namespace Engine.Tweening;

/// <summary>The standard easing functions. The numbers are stored in authored animations; unset eases out quadratically.</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,
}

/// <summary>Evaluates eases. Each family is written once, as its "in" form; the other two are mirrored from it.</summary>
public static class Easing
{
    /// <summary>
    /// From InSine on, members come in threes and the remainder picks the form: OutQuad at 0.25 is
    /// 1 - InQuad(0.75) = 0.4375. InFlash runs InQuad on folded time.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 || t >= 1 => Scalar.Clamp01(t),
            Ease.Unset => Ease.OutQuad.Evaluate(t),
            Ease.Linear => t,
            Ease.Flash => ThereBackAndThere(t),
            > Ease.Flash => (Ease.InQuad + (ease - Ease.InFlash)).Evaluate(ThereBackAndThere(t)),
            _ => ((ease - Ease.InSine) % 3) switch
            {
                0 => In(ease, t),
                1 => 1 - In(ease - 1, 1 - t),
                _ => t < 0.5f ? In(ease - 2, 2 * t) / 2 : 1 - In(ease - 2, 2 - 2 * t) / 2,
            },
        };

    /// <summary>
    /// Expects the "In" member of a family; InBounce takes the last arm. InElastic and InBack dip
    /// below 0 on the way.
    /// </summary>
    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            _ => 1 - Bounce(1 - t),
        };

    /// <summary>
    /// Four parabolas that meet at height 1: 0.5 scales to 1.375, giving (1.375 - 1.5)² + 0.75 =
    /// 0.765625.
    /// </summary>
    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - centre, 2) + floor;
    }

    /// <summary>
    /// Reaches 1 at a third of the time and 0 at two thirds, then climbs to 1 again.
    /// </summary>
    private static float ThereBackAndThere(float t) => 1 - MathF.Abs(Scalar.Repeat(t * 3, 2) - 1);
}
