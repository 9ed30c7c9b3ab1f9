namespace TolvikAnimations;

/// <summary>
/// One step of an animation, made by one of the factories. With no start value it goes on from the property's present
/// one. Unless <see cref="Starting"/> says otherwise, the earliest step of a property writes its start value when the
/// sequence is built, and later steps write theirs when their time comes.
/// </summary>
public sealed class TweenData
{
    private readonly EaseWrapper _ease;
    private readonly Func<StartValueType, Tween>? _makeTween;
    private StartValueType? _startValueType;
    private Curve? _animationCurve;

    private TweenData(
        AnimationType type,
        SceneObject target,
        float delay,
        EaseWrapper ease,
        Func<StartValueType, Tween>? makeTween
    ) => (AnimationType, Target, Delay, _ease, _makeTween) = (type, target, delay, ease, makeTween);

    public AnimationType AnimationType { get; }
    public SceneObject Target { get; }
    public float Delay { get; }

    internal bool FollowsAnotherStep { get; set; }

    public static TweenData Scale(
        Transform target,
        float? from,
        float to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    ) =>
        new(
            AnimationType.TransformScale,
            target.Object,
            delay,
            ease,
            start =>
                Begin(target.TweenScale(to, duration), Vector3.One * from, start, value => target.LocalScale = value)
        );

    /// <summary>Turns about z through the plain difference of the angles, so it can turn more than once.</summary>
    public static TweenData Rotate(
        Transform target,
        float? from,
        float to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    )
    {
        return new(
            AnimationType.TransformLocalRotate,
            target.Object,
            delay,
            ease,
            start => Begin(Tweens.To(() => Read(start), Write, to, duration), from, start, Write).SetTarget(target)
        );

        void Write(float angle) => target.LocalEulerAngles = new Vector3(0, 0, angle);

        // Angles read back in [0, 360): a start of -10 must not become 350 and send the turn the long way round.
        float Read(StartValueType start) =>
            from is { } written && start == StartValueType.ApplyOnSequenceStart
                ? written + Scalar.DeltaAngle(written, target.LocalEulerAngles.Z)
                : target.LocalEulerAngles.Z;
    }

    /// <summary>Fades an image or a label.</summary>
    public static TweenData Fade(
        Graphic target,
        float? from,
        float to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    ) =>
        new(
            target is Label ? AnimationType.TextFade : AnimationType.ImageFade,
            target.Object,
            delay,
            ease,
            start => Begin(target.TweenAlpha(to, duration), from, start, value => target.Alpha = value)
        );

    public static TweenData Fade(
        CanvasGroup target,
        float? from,
        float to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    ) =>
        new(
            AnimationType.CanvasGroupFade,
            target.Object,
            delay,
            ease,
            start => Begin(target.TweenAlpha(to, duration), from, start, value => target.Alpha = value)
        );

    /// <summary>Moves a rectangle's anchored position.</summary>
    public static TweenData Slide(
        UiRect target,
        Vector2? from,
        Vector2 to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    ) =>
        new(
            AnimationType.AnchoredPosition,
            target.Object,
            delay,
            ease,
            start =>
                Begin(target.TweenAnchoredPosition(to, duration), from, start, value => target.AnchoredPosition = value)
        );

    /// <summary>Moves the local position. A start value has no z: it is 0.</summary>
    public static TweenData Move(
        Transform target,
        Vector2? from,
        Vector3 to,
        float duration,
        float delay = 0,
        EaseWrapper ease = EaseWrapper.Unset
    )
    {
        Vector3? origin = from is { } flat ? new Vector3(flat, 0) : null;
        return new(
            AnimationType.TransformLocalPosition,
            target.Object,
            delay,
            ease,
            start =>
                Begin(target.TweenLocalPosition(to, duration), origin, start, value => target.LocalPosition = value)
        );
    }

    /// <summary>Plays the target's canvas particles, or else its particle system.</summary>
    public static TweenData Particles(Transform target, float delay = 0) =>
        new(AnimationType.PlayParticles, target.Object, delay, EaseWrapper.Unset, makeTween: null);

    public TweenData Starting(StartValueType startValueType)
    {
        _startValueType = startValueType;
        return this;
    }

    /// <summary>Eases by a curve, in place of a standard function.</summary>
    public TweenData EasedBy(Curve animationCurve)
    {
        _animationCurve = animationCurve;
        return this;
    }

    public bool IsCallback() => AnimationType == AnimationType.PlayParticles;

    public Action BuildCallback() => IsCallback() ? PlayParticles : throw WrongKind();

    public Tween BuildTween()
    {
        var usual = FollowsAnotherStep ? StartValueType.ApplyOnTweenStart : StartValueType.ApplyOnSequenceStart;
        var tween = _makeTween?.Invoke(_startValueType ?? usual) ?? throw WrongKind();
        if (_animationCurve != null)
            return tween.SetEase(_animationCurve);
        return _ease != EaseWrapper.AnimationCurve
            ? tween.SetEase((Ease)_ease)
            : throw new InvalidOperationException($"A step on {Target.Name} is eased by a curve but has none");
    }

    private static Tween Begin<T>(PropertyTween<T> tween, T? from, StartValueType start, Action<T> write)
        where T : struct
    {
        if (from is not { } value)
            return tween;
        if (start == StartValueType.ApplyOnSequenceStart)
            write(value);
        return start == StartValueType.ApplyOnTweenStart ? tween.From(value) : tween;
    }

    private void PlayParticles()
    {
        if (Target.Find<UiParticles>() is { } onCanvas)
            onCanvas.Play();
        else if (Target.Find<ParticleSystem>() is { } inWorld)
            inWorld.Play();
        else
            throw new InvalidOperationException($"Not found particles on {Target.Name}");
    }

    private ArgumentOutOfRangeException WrongKind() => new(nameof(AnimationType), AnimationType, null);
}
