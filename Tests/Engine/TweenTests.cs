/*
 * Checks easing curves by value, and tweens and sequences by stepping the host and reading one
 * object's transform. Callbacks add words to Events, so their order and absence can be checked
 * along with the movement. Ending a tween early, by id, by target or with its object, is tested
 * for what it still reports.
 */
namespace Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _thing;

    /// <summary>
    /// A sixteenth is exact in binary, so half a second is eight whole frames and the sums of time
    /// carry no rounding.
    /// </summary>
    public TweenTests() => (_thing, Host.FrameTime) = (new SceneObject("Thing").Transform, 1f / 16);

    [Theory]
    [InlineData(Ease.Unset, 0.4375f)]
    [InlineData(Ease.InSine, 0.0761f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.OutExpo, 0.8232f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    [InlineData(Ease.InFlash, 0.5625f)]
    public void EasesHaveTheirStandardShape(Ease ease, float atAQuarter) =>
        Assert.Equal(atAQuarter, ease.Evaluate(0.25f), 1e-3f);

    [Fact]
    public void EveryEaseRunsFromZeroToOne() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease => Near.Equal(new Vector2(0, 1), new Vector2(ease.Evaluate(1e-5f), ease.Evaluate(1 - 1e-5f)))
        );

    [Fact]
    public void ATweenWaitsOutItsDelayStartsFromTheValueThenAndLoopsBack()
    {
        var tween = _thing
            .TweenPosition(new Vector3(3, 0, 0), 1)
            .SetEase(Ease.Linear)
            .SetDelay(1)
            .SetLoops(2, LoopType.Yoyo);
        var awaited = tween.OnComplete(() => Events.Add("done")).WaitAsync(Never);
        Host.StepSeconds(0.5f);
        // Moved halfway through the delay, so the tween must run from 1 to 3 and not from where
        // the thing stood when it was created.
        _thing.Position = Vector3.Right;
        foreach (var x in (float[])[1, 2, 3, 2, 1, 1])
        {
            Host.StepSeconds(0.5f);
            Assert.Equal(x, _thing.Position.X, 1e-3f);
        }
        AssertEvents("done");
        Assert.True(awaited.IsCompletedSuccessfully);
    }

    [Fact]
    public void ASequencePlaysItsPartsInTimeAndStartsOverEachLoop()
    {
        new Sequence()
            .AppendCallback(() => Events.Add("first"))
            .Append(_thing.TweenPosition(Vector3.Right, 1).SetEase(Ease.Linear))
            .Join(_thing.TweenScale(3, 1))
            .AppendInterval(1)
            .Append(_thing.TweenPosition(Vector3.Up, 1).OnComplete(() => Events.Add("last")))
            .SetLoops(2);
        Host.StepSeconds(1.5f);
        // A loop lasts 3 seconds: one for move and scale together, one of waiting, one for the
        // last move. At 1.5 the wait is on.
        Assert.Equal((Vector3.Right, new Vector3(3)), (_thing.Position, _thing.LocalScale));
        Host.StepSeconds(2);
        // At 3.5 the second loop is half a second in. It must start from the origin again, not
        // from where the first loop ended.
        Near.Equal(Vector3.Right / 2, _thing.Position);
        Host.StepSeconds(4);
        Assert.Equal(Vector3.Up, _thing.Position);
        AssertEvents("first", "last", "first", "last");
    }

    [Fact]
    public void TweensEndByIdByTargetOrWithTheirTargetAndAnEmptySequenceCompletes()
    {
        var gone = new SceneObject("Gone");
        gone.Transform.TweenScale(2, 1).OnComplete(() => Events.Add("gone"));
        Tweens.Value(0, 1, 1, _ => { }).SetId(this).OnComplete(() => Events.Add("killed"));
        _thing.TweenScale(2, 1).OnComplete(() => Events.Add("completed"));
        new Sequence().OnComplete(() => Events.Add("empty"));
        gone.DestroyNow();
        Tweens.Kill(this);
        Tweens.Kill(_thing, complete: true);
        Host.StepSeconds(2);
        // Destroying the target or killing by id reports nothing. Killing with complete jumps to
        // the end and reports at once, ahead of the empty sequence, which waits for a step.
        AssertEvents("completed", "empty");
        Assert.Equal((new Vector3(2), 0), (_thing.LocalScale, Tweens.ActiveCount));
    }

    [Fact]
    public void APathKeepsAnEvenPaceAndOverlappingShakesLeaveNoTrace()
    {
        _thing.TweenPath([Vector3.Right, Vector3.Right * 8], 1).SetEase(Ease.Linear);
        Host.StepSeconds(0.5f);
        // The first stretch is 1 long and the second 7, so an even pace is near 4 at half time,
        // not at the waypoint.
        Near.Equal(Vector3.Right * 4, _thing.Position, 0.6f);
        Host.StepSeconds(0.5f);

        _thing.ShakePosition(1, Vector3.One);
        Host.Step(3);
        Assert.NotEqual(Vector3.Right * 8, _thing.Position);
        // Begins while the first shake has the thing displaced. Taking that position as home would
        // leave it off its place at the end.
        _thing.ShakePosition(1, Vector3.One);
        Host.StepSeconds(1);
        Near.Equal(Vector3.Right * 8, _thing.Position);
    }
}
