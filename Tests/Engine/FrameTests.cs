/*
 * Checks the frame loop itself: the order of phases, fixed steps, waits, workers, logged
 * exceptions, scene changes, asset loading and the absence of allocations. Recorder writes a word
 * for each of its callbacks, and Note writes one when a wait ends; both use the shared Events
 * list, so their order there is the order in which the engine ran them. Tests step the host by
 * frames or seconds and compare that list.
 */
namespace Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var recorder = Put(new Recorder(Events));
        // With a frame as long as the fixed step, the second frame holds exactly one fixed step;
        // the first has none.
        Host.FrameTime = Clock.FixedStep;
        Host.Step();
        AssertEvents("wake", "enable", "start", "frame", "animate", "late");

        Touch.FingerDown += _ => Events.Add("input");
        InputQueue.FingerDown(0, Vector2.Zero);
        // One wait per timing, each writing its timing's name, marks where the phases fall among
        // the component callbacks.
        foreach (var timing in Enum.GetValues<FrameTiming>())
            _ = Note(Wait.Frames(1, Never, timing), timing.ToString());
        Tweens.Value(0, 1, 0, _ => Events.Add("tween"));
        recorder.Object.Destroy();
        // A second call before the frame ends must change nothing: disable and destroy appear once
        // below, at the very end of the frame.
        recorder.Object.Destroy();
        Assert.False(recorder.Object.IsDestroyed);
        Host.Step();

        Assert.Equal(
            "input fixed frame MainPhase tween MainPhaseEnd animate LatePhase late LatePhaseEnd disable destroy",
            string.Join(' ', Events)
        );
        Assert.True(recorder.Object.IsDestroyed);
    }

    [Fact]
    public void CatchingUpAfterAStallIsBounded()
    {
        Put(new Recorder(Events));
        Host.Step();
        Host.FrameTime = 30;
        Host.Step();
        // Thirty seconds would call for far more fixed steps than this; the rest is dropped so
        // that a stall cannot feed the next one.
        Assert.InRange(Events.Count(name => name == "fixed"), 4, 6);
    }

    [Fact]
    public void WaitsFollowTheirClockAndEndAtOnceWhenCancelled()
    {
        using var cancel = new CancellationTokenSource();
        _ = Note(Wait.Seconds(1, Never), "game");
        _ = Note(Wait.RealSeconds(1, Never), "real");
        _ = Note(Wait.Frames(3, Never), "frames");
        var cancelled = Note(Wait.Until(() => false, cancel.Token), "never");
        // The condition holds back its exception until a later frame, so it is thrown from the
        // frame loop and has to travel into the waiting task.
        var failing = Note(Wait.Until(() => Clock.FrameCount > 1 ? throw new IOException() : false, Never), "never");
        cancel.Cancel();
        // Checked before any step: cancelling ends the wait without needing a frame.
        Assert.True(cancelled.IsCanceled);

        // Set after the waits began, yet they follow it. At 60 frames a second the real second
        // ends on the 60th step, and the game second, at half speed, on the 120th.
        Clock.Scale = 0.5f;
        Host.Step(59);
        AssertEvents("frames");
        Host.Step();
        AssertEvents("real");
        Host.Step(60);
        AssertEvents("game");
        Assert.IsType<IOException>(failing.Exception?.InnerException);
    }

    [Fact]
    public void ARoutineComesBackFromAWorkerToTheMainThread()
    {
        List<int> threads = [];
        var routine = Run();
        // Frames must keep running on this thread while it waits, because the routine resumes in
        // one of them.
        Host.StepUntilWorkerIsDone(() => routine.IsCompleted);
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
        // The first entry was added inside the worker, the second after the await, back on the
        // thread that steps the host.
        Assert.Equal(Environment.CurrentManagedThreadId, threads[1]);

        async Task Run()
        {
            await Wait.OnWorker(() => threads.Add(Environment.CurrentManagedThreadId));
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        Put(new Thrower());
        // The recorder follows the thrower in the scene, and its late callback comes after the
        // failed one in the frame.
        Put(new Recorder(Events));
        Host.Step();
        Assert.Contains("late", Events);
        Assert.Equal((LogType.Exception, "IOException: broken"), Assert.Single(Host.Log));
        Host.Errors.Clear();
    }

    [Fact]
    public void ComponentsWakeWhenTheirTemplateStandsAndOnlyKeptObjectsOutliveAScene()
    {
        var template = Template.OfObject(
            "Thing",
            root =>
            {
                root.Object.Add(new Recorder(Events));
                Events.Add("built");
            }
        );
        var (kept, dropped) = (template.Instantiate(), template.Instantiate());
        // No frame has been stepped: wake and enable come with instantiation, and only after the
        // template's build action has finished.
        AssertEvents("built", "wake", "enable", "built", "wake", "enable");

        kept.IsKeptAcrossScenes = true;
        Stage.Load(new SceneTemplate("Next", () => { }));
        // Loading a scene destroys the unkept object at once, unlike Destroy, which waits for the
        // end of the frame.
        Assert.Equal((false, true), (kept.IsDestroyed, dropped.IsDestroyed));
    }

    [Fact]
    public void ACatalogueLoadTakesAFrameAndSharesItsAssetsUntilReleased()
    {
        Catalogue.Register(new Pack());
        var loads = new[]
        {
            Catalogue.LoadByLabelAsync<Material>("Paints", Never),
            Catalogue.LoadByKeysAsync<Material>(["Red"], Never),
        };
        // The label exists but holds a material and no sprite, so the load must fault rather than
        // return an empty set.
        var missing = Catalogue.LoadByLabelAsync<Sprite>("Paints", Never);
        Assert.DoesNotContain(loads, load => load.IsCompleted);
        Host.Step();
        // Reading Result is fine after the step; on a pending load it would block the very thread
        // that has to run the frame.
        var assets = loads.Select(load => load.Result.Assets.Single()).ToList();
        Assert.Equal("Red", assets[0].Name);
        // Found once by label and once by key, the asset must be the same object, not a second one
        // from the factory.
        Assert.Same(assets[0], assets[1]);
        Assert.True(missing.IsFaulted);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Put(new Camera(), new Vector3(0, 0, -10));
        Put(new VirtualCamera(), new Vector3(0, 0, -10));
        Put(new Sun());
        var mesh = new Mesh([new(), new() { Position = Vector3.Up }, new() { Position = Vector3.Right }], [0, 1, 2]);
        Put(new BoxCollider(new Vector3(9, 1, 9)), -Vector3.Up);
        Put(new BoxCollider(new Vector3(3)) { IsTrigger = true });
        var ball = Put(new SphereCollider(0.5f)).Object;
        ball.Add(new RigidBody());
        ball.Add(new MeshRenderer(mesh, new Material()));
        Put(new MeshRenderer(mesh, new Material())).Transform.TweenScale(2, 1).SetLoops(Tween.Endless, LoopType.Yoyo);
        // Sixty particles a second that live one second level off at about sixty, well within the
        // three seconds of running in.
        var smoke = new ParticleSettings
        {
            Rate = 60,
            Duration = float.PositiveInfinity,
            PlaysOnEnable = true,
            Lifetime = (1, 1),
        };
        Put(new ParticleSystem(smoke, new Material { Blend = Blend.SeeThrough }));
        var canvas = UiRect.Create("Canvas");
        canvas.Object.Add(new Canvas());
        canvas.Object.Add(new RowLayout());
        UiRect.Create("Label", canvas).Object.Add(new Label("Score"));
        UiRect.Create("Image", canvas).Object.Add(new Image { FillMethod = FillMethod.Radial });
        using var cancel = new CancellationTokenSource();
        _ = EveryFrame();
        InputQueue.FingerDown(0, Vector2.One);
        // Lets pools and lists reach their final size, so that the frames measured afterwards have
        // no growth left to do.
        Host.StepSeconds(3);

        // Counts this thread's allocations alone, so work on other threads does not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        async Task EveryFrame()
        {
            while (true)
                await Wait.NextFrame(cancel.Token);
        }
    }

    /// <summary>
    /// The returned task carries the wait's outcome: if the wait is cancelled or fails, the await
    /// throws and the name is not written.
    /// </summary>
    private async Task Note(FrameWait wait, string name)
    {
        await wait;
        Events.Add(name);
    }

    private sealed class Pack : ContentPack
    {
        /// <summary>
        /// Files one material under the label Paints and the key Red; the loaded asset takes its
        /// name from the key.
        /// </summary>
        protected override void Describe() => Add("Paints", "Red", () => new Material());
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new IOException("broken");
    }

    /// <summary>
    /// Shares the test's list instead of keeping its own, so callbacks, waits and input handlers
    /// can be compared in one sequence.
    /// </summary>
    private sealed class Recorder(List<string> events) : Component
    {
        protected override void OnWake() => events.Add("wake");

        protected override void OnEnable() => events.Add("enable");

        protected override void OnStart() => events.Add("start");

        protected override void OnFixedStep() => events.Add("fixed");

        protected override void OnFrame() => events.Add("frame");

        protected override void OnAnimate() => events.Add("animate");

        protected override void OnLateFrame() => events.Add("late");

        protected override void OnDisable() => events.Add("disable");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
