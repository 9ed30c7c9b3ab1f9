/*
 * Checks the animator's states, triggers, flags, clip events and root motion, mostly on a single
 * transform, the lid. Tests build an animator from clips, put it in the scene, change its inputs
 * and step the host, then read the lid's position, the animator's reported state or the Events
 * list.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Transform _lid;

    public AnimatorTests() => _lid = new SceneObject("Lid").Transform;

    /// <summary>
    /// Builds a new clip on each read: one second long, not looping, raising the lid from zero to
    /// one unit up.
    /// </summary>
    private Clip Lift => new Clip(1).Position(_lid, (0, Vector3.Zero), (1, Vector3.Up));

    [Theory]
    [InlineData(FrameTiming.MainPhase)]
    [InlineData(FrameTiming.LatePhaseEnd)]
    public void AFrameAfterATriggerTheNewStateIsReported(FrameTiming setIn)
    {
        var animator = Put(new Animator().State("Shut").Triggered("Open", Lift));
        // Lets the time in Shut grow well past 0.1, so that a time left over from the old state
        // would be reported as False.
        Host.StepSeconds(2);
        _ = Routine();
        Host.Step(3);
        AssertEvents("Open True");

        async Task Routine()
        {
            await Wait.Frames(1, Never, setIn);
            animator.SetTrigger("Open");
            await Wait.NextFrame(Never);
            Events.Add($"{animator.StateName} {animator.NormalizedTime < 0.1f}");
        }
    }

    [Fact]
    public void AClipHoldsItsLastPoseWhileItsTimeGrowsAndRebindingRewindsIt()
    {
        var animator = Put(Animator.Of(Lift));
        Host.StepSeconds(2.5f);
        // Time is counted in clip lengths and not capped: 2.5 s of a one-second clip read 2.5,
        // while the pose stays at the end.
        Assert.Equal(2.5f, animator.NormalizedTime, 0.02f);
        Near.Equal(Vector3.Up, _lid.Position);

        animator.Enabled = false;
        // Rebinding has to restore the pose by itself, as the disabled animator no longer poses
        // the lid.
        animator.Rebind();
        Host.Step(5);
        Near.Equal(Vector3.Zero, _lid.Position);
    }

    [Fact]
    public void AFlagFadesBetweenStatesAndWhatAStateLeavesOutReturnsToRest()
    {
        var up = new Clip().Position(_lid, _ => Vector3.Up);
        var animator = Put(new Animator().State("Down").State("Up", up).While("Raised", "Up", "Down", fade: 1));
        animator.SetBool("Raised", true);
        Host.StepSeconds(0.5f);
        // Halfway through the one-second fade, the pose is an even mix of rest and one unit up.
        Near.Equal(Vector3.Up / 2, _lid.Position, 0.03f);

        animator.SetBool("Raised", false);
        Host.StepSeconds(1.1f);
        Near.Equal(Vector3.Zero, _lid.Position);

        // Once the fade is over, Down has no clip that moves the lid, so a position set from
        // outside must survive the next frame.
        _lid.Position = Vector3.One;
        Host.Step();
        Near.Equal(Vector3.One, _lid.Position);
    }

    [Fact]
    public void EventsAreRaisedOnceAPassAndAFinishedStateLeadsOn()
    {
        var idle = new Clip(1, loops: true).Event(0.5f, () => Events.Add("tick"));
        var hit = new Clip(1).Event(0, () => Events.Add("start")).Event(1, () => Events.Add("end"));
        var animator = Put(new Animator().State("Idle", idle).Triggered("Hit", hit, then: "Idle"));
        animator.SetTrigger("Hit");
        // Hit fills the first second, raising start and end. Idle then runs for 2.2 s and ticks at
        // 1.5 and 2.5 s; the next tick would be at 3.5 s.
        Host.StepSeconds(3.2f);
        AssertEvents("start", "end", "tick", "tick");
    }

    [Fact]
    public void RootMotionMovesTheObjectTheWayItFacesWithoutAllocating()
    {
        var animator = Put(Animator.Of(Lift.RootMotion(2)));
        animator.Transform.EulerAngles = new Vector3(0, 90, 0);
        Host.StepSeconds(1);
        // A quarter turn about y makes forward point along x, so two units of root motion end at x
        // = 2.
        Near.Equal(new Vector3(2, 0, 0), animator.Transform.Position, 0.05f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Advanced directly, so that the count covers the animator and not the rest of a frame.
        // The second before has already warmed it up.
        animator.Advance(0.1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
