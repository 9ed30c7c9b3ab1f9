/*
 * Follows a restart from a running scene through an empty scene to the start scene, checking at
 * each stage what has happened to the quit callback, the objects and the clock.
 */
using Core.Runtime.EngineTools;
using Core.Runtime.SystemState;

namespace Core.Tests;

public sealed class RestartTests : EngineTest
{
    [Fact]
    public void ARestartQuitsThenDestroysWhatIsNotKeptThenStartsAgainAtFullSpeed()
    {
        Catalogue.Register(new Scenes());
        var inScene = new SceneObject("Level");
        var kept = new SceneObject("Kept") { IsKeptAcrossScenes = true };
        // Differs from the listed name only in case. The flag alone does not save it, as the list
        // is matched exactly.
        var notKept = new SceneObject("kept") { IsKeptAcrossScenes = true };
        var quits = 0;
        GameRestarter.Initialize([DebugRoutineRunner.ObjectName, "Kept"], () => quits++);
        // A game may be in slow motion when it is left, and the next run must not start in it.
        Clock.Scale = 0.25f;

        Tasks.LaunchOnNextFrame(() =>
        {
            GameRestarter.Restart(GameRestartReason.User);
            // Straight after the call the quit callback has run once, while the old scene still
            // stands; it is destroyed in the frames that follow.
            Assert.Equal((1, false), (quits, inScene.IsDestroyed));
        });
        Host.Step(1);
        Assert.Equal("EmptyScene", Stage.SceneName);
        Host.Step(2);

        Assert.Equal("StartScene", Stage.SceneName);
        Assert.Equal((true, false, true), (inScene.IsDestroyed, kept.IsDestroyed, notKept.IsDestroyed));
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(Failures);
    }

    private sealed class Scenes : ContentPack
    {
        protected override void Describe()
        {
            AddScene("Scenes", "EmptyScene", () => { });
            AddScene("Scenes", "StartScene", () => { });
        }
    }
}
