namespace Engine.Tweening;

/// <summary>Makes, plays and kills tweens. Unless told otherwise, a tween eases out quadratically.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static int ActiveCount => Playing.Count(tween => tween is { IsActive: true, IsInSequence: false });

    /// <summary>Runs a number from one value to another and reports it every frame.</summary>
    public static PropertyTween<float> Value(float from, float to, float duration, Action<float> onValue) =>
        To(() => from, onValue, to, duration);

    public static PropertyTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, float.Lerp);

    public static PropertyTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, Vector2.Lerp);

    public static PropertyTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration, Vector3.Lerp);

    public static PropertyTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, Color.Lerp);

    public static PropertyTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float duration
    ) => new(get, set, end, duration, Quaternion.Slerp);

    /// <summary>Kills every tween that has this id or this target.</summary>
    public static void Kill(object idOrTarget, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
            if (
                Playing[i] is { IsInSequence: false } tween
                && (idOrTarget.Equals(tween.Id) || idOrTarget == tween.Target)
            )
                tween.Kill(complete);
    }

    public static void KillAll() => Playing.ForEach(tween => tween.Kill());

    /// <summary>Makes room for so many tweens at once, so that the list never grows during play.</summary>
    public static void Reserve(int count) => Playing.EnsureCapacity(count);

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                EngineLog.Exception(exception);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
