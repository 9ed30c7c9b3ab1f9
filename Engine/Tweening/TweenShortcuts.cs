/*
 * Builds ready-made tweens for transforms, interface elements, paths and shakes. The property
 * shortcuts hand a getter and a setter to Tweens.To, and the tween reads its start through the
 * getter when it first plays, unless From has set one. Paths and shakes instead run a plain number
 * through Tweens.Value and turn it into a point on a Catmull-Rom curve. The target set on a tween
 * lets Tweens.Kill find it and ends it once a destroyed transform is noticed.
 */
namespace Engine.Tweening;

/// <summary>Tweens of the usual properties. Each has the thing it changes as its target.</summary>
public static class TweenShortcuts
{
    public static PropertyTween<Vector3> TweenPosition(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, value => t.Position = value, end, duration).On(t);

    public static PropertyTween<Vector3> TweenLocalPosition(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalPosition, value => t.LocalPosition = value, end, duration).On(t);

    public static PropertyTween<Vector3> TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, value => t.LocalScale = value, end, duration).On(t);

    /// <summary>
    /// Scales evenly: an end of 0.5 becomes (0.5, 0.5, 0.5).
    /// </summary>
    public static PropertyTween<Vector3> TweenScale(this Transform t, float end, float duration) =>
        t.TweenScale(new Vector3(end), duration);

    /// <summary>Turns by the shortest way.</summary>
    public static PropertyTween<Quaternion> TweenRotation(this Transform t, Quaternion end, float duration) =>
        Tweens.To(() => t.Rotation, value => t.Rotation = value, end, duration).On(t);

    public static PropertyTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).On(rect);

    public static PropertyTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).On(graphic);

    public static PropertyTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, duration).On(group);

    public static PropertyTween<float> TweenFill(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).On(image);

    /// <summary>Moves at an even pace along a smooth curve from where it is through the given world points.</summary>
    public static Tween TweenPath(
        this Transform t,
        IReadOnlyList<Vector3> waypoints,
        float duration,
        int resolution = 10
    ) => Path(t.Position, waypoints, duration, resolution, place => t.Position = place).SetTarget(t);

    /// <summary>As <see cref="TweenPath"/>, through points in its parent's space.</summary>
    public static Tween TweenLocalPath(
        this Transform t,
        IReadOnlyList<Vector3> waypoints,
        float duration,
        int resolution = 10
    ) => Path(t.LocalPosition, waypoints, duration, resolution, place => t.LocalPosition = place).SetTarget(t);

    /// <summary>
    /// The start is read when the tween is made, not when it first plays, so a delay does not pick
    /// up later movement. The number that is tweened is distance along the curve, so the ease alone
    /// shapes the speed, however unevenly the waypoints lie.
    /// </summary>
    private static Tween Path(
        Vector3 start,
        IReadOnlyList<Vector3> waypoints,
        float duration,
        int resolution,
        Action<Vector3> move
    )
    {
        // Needs at least one waypoint. A first waypoint equal to the start is not doubled, which
        // would add a stretch of no length.
        List<Vector3> points = start == waypoints[0] ? [.. waypoints] : [start, .. waypoints];
        // Holds the distance travelled up to each sample; three points at a resolution of 10 give
        // 21 samples.
        var lengths = new float[(points.Count - 1) * resolution + 1];
        for (var i = 1; i < lengths.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(At(i - 1), At(i));
        return Tweens.Value(0, lengths[^1], duration, distance => move(At(SampleAt(distance))));

        // Sample 15 at a resolution of 10 is curve place 1.5, halfway between the second and third
        // points in curve terms.
        Vector3 At(float sample) => CatmullRom.At(points, sample / resolution);

        // Finds the stretch that holds the distance and interpolates within it: with lengths 0, 2
        // and 6, a distance of 4 gives sample 1.5.
        float SampleAt(float distance)
        {
            var next = 1;
            while (next < lengths.Length - 1 && lengths[next] < distance)
                next++;
            // A path of a single point has one sample and no stretch to search, so it stays at 0.
            return next < lengths.Length
                ? next - 1 + Scalar.InverseLerp(lengths[next - 1], lengths[next], distance)
                : 0;
        }
    }

    /// <summary>Swings about where it is, so many times a second, dying away.</summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10) =>
        Shake(offset => t.LocalPosition += offset, duration, strength, vibrato).SetTarget(t);

    /// <summary>Shakes any vector by adding to it, so shakes that overlap still leave it where it was.</summary>
    public static Tween Shake(Action<Vector3> add, float duration, Vector3 strength, int vibrato = 10)
    {
        // Ten swings a second for 0.5 seconds make 5. Two is the least that leaves an offset
        // between the resting ends.
        var swings = Math.Max(2, (int)(vibrato * duration));
        // The first and last entries stay zero, so the swing starts and finishes at rest.
        var offsets = new Vector3[swings + 1];
        var direction = Dice.OnUnitSphere;
        for (var i = 1; i < swings; i++)
        {
            // The random part is shorter than the previous direction it is set against, so each
            // swing turns to the opposite side.
            direction = (Dice.OnUnitSphere * 0.7f - direction).Normalized();
            // With 5 swings the strength falls from 1 through 0.8 and 0.6 to 0.4.
            offsets[i] = direction * strength * (1 - (i - 1f) / swings);
        }
        var applied = Vector3.Zero;
        return Tweens.Value(0, swings, duration, Swing).SetEase(Ease.Linear);

        // Adds only the change since this shake's last call, which leaves other movement intact.
        // Killing the tween without completing it leaves the current offset in place.
        void Swing(float place)
        {
            var offset = CatmullRom.At(offsets, place);
            add(offset - applied);
            applied = offset;
        }
    }
}
