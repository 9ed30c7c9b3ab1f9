/*
 * Plays short linear tweens on one UI object and checks its state partway through. Play wraps the
 * steps in an animation and builds its sequence with the test itself as owner; the tests then step
 * the host's clock to a moment inside a delay or a tween.
 */
using TolvikAnimations;

namespace Core.Tests;

public sealed class TolvikTests : EngineTest
{
    private const EaseWrapper Linear = EaseWrapper.Linear;

    private readonly UiRect _target;

    public TolvikTests() => _target = UiRect.Create("Target");

    [Theory]
    [InlineData(StartValueType.DontChange, 4, 3)]
    [InlineData(StartValueType.ApplyOnSequenceStart, 0, 1)]
    [InlineData(StartValueType.ApplyOnTweenStart, 4, 1)]
    public void TheStartValueIsUsedAsAuthored(StartValueType start, float duringDelay, float halfway)
    {
        // At 0.5 s the delay still runs; at 1.5 s the tween is halfway. Left alone, the scale goes
        // from 4 to 2 and passes 3; from the authored 0 it passes 1.
        _target.LocalScale = new Vector3(4);
        Play(TweenData.Scale(_target, 0, 2, duration: 1, delay: 1, Linear).Starting(start));

        Host.StepSeconds(0.5f);
        Assert.Equal(duringDelay, _target.LocalScale.X);
        Host.StepSeconds(1);
        Assert.Equal(halfway, _target.LocalScale.X, 0.01f);
    }

    [Fact]
    public void DelaysDecideTheOrderAndALaterStepDoesNotSpoilTheStartOfAnEarlierOne()
    {
        var group = _target.Object.Add(new CanvasGroup());
        // The delayed fade is listed first but runs second: at 1.5 s it is halfway from 1 to 0.2,
        // at 0.6.
        Play(TweenData.Fade(group, 1, 0.2f, 1, delay: 1, Linear), TweenData.Fade(group, 0, 1, 1, ease: Linear));

        Assert.Equal(0, group.Alpha);
        Host.StepSeconds(1.5f);
        Assert.Equal(0.6f, group.Alpha, 0.01f);
    }

    [Theory]
    [InlineData(-10, 30, 10)]
    [InlineData(0, 500, 250)]
    public void ATurnRunsThroughTheDifferenceOfItsAngles(float from, float to, float halfway)
    {
        // Angles are not reduced to the shortest turn: 0 to 500 passes 250.
        Play(TweenData.Rotate(_target, from, to, 1, ease: Linear));
        Host.StepSeconds(0.5f);
        Assert.Equal(halfway, _target.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void AnimationsAreFoundByExactNameAndStopWithWhoeverIsResponsible()
    {
        var animator = new TolvikAnimator(
            new TweenAnimation("Show", TweenData.Slide(_target, null, new Vector2(100, 0), 1, ease: Linear)),
            new TweenAnimation("Burst", TweenData.Particles(_target))
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => animator.BuildSequence(this, "show"));

        animator.BuildSequence(this);
        Host.StepSeconds(0.5f);
        // Killing by owner freezes the slide at 50 of 100, so the next half second must not move
        // it.
        Tweens.Kill(this);
        animator.BuildSequence(this, "Burst");
        Host.StepSeconds(0.5f);

        Assert.Equal(50, _target.AnchoredPosition.X, 0.1f);
        Assert.Contains("Not found particles on Target", Assert.Single(Host.Errors));
        // The expected error has to be taken away, or Dispose fails the test.
        Host.Errors.Clear();
    }

    private void Play(params TweenData[] steps) =>
        new TolvikAnimator(new TweenAnimation("Show", steps)).BuildSequence(this);
}
