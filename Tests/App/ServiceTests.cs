/*
 * Checks sound, analytics, reminders and the two physics updaters through what they leave behind:
 * started sources, mixed samples, files, pending notifications and solver calls. Most tests
 * resolve the service that the shell has started, while the analytics and physics tests also build
 * their own objects to get other settings. The clock and frame time are set on the host, so the
 * expected figures follow from simple arithmetic.
 */
using System.Text.Json.Nodes;
using App.Runtime.Analytics;
using App.Runtime.Physics;
using App.Runtime.SoundSystem;

namespace App.Tests;

public sealed class ServiceTests : ShellTest
{
    /// <summary>
    /// One second of a constant 0.3, so a mixed sample shows the volume directly.
    /// </summary>
    private static readonly AudioClip Hum = new(() => [.. Enumerable.Repeat(0.3f, AudioClip.SampleRate)]);

    private static SoundManager Sound => Resolve<SoundManager>();

    [Fact]
    public void Effects_use_their_sources_in_turn_and_a_tile_sound_stops_once()
    {
        List<string> played = [];
        AudioOutput.Started += source => played.Add(source.Object.Name.Replace("AudioSource-", ""));
        Sound.StopTile();
        // Ten sources serve twelve plays, so the last two go back to sources 0 and 1. The tile
        // calls add one Start, one Loop and one Stop; stopping with no tile playing adds nothing.
        for (var i = 0; i < 12; i++)
            Sound.Play2D(Hum, 1, 1);
        Sound.PlayTile(new TileSoundConfig(Hum, Hum, Hum), 1, 1);
        Sound.StopTile();
        Sound.StopTile();
        Assert.Equal("0 1 2 3 4 5 6 7 8 9 0 1 Start Loop Stop", string.Join(' ', played));
    }

    /// <summary>
    /// The effect plays at full volume and gives 0.3; the music plays at half volume and gives
    /// 0.15. The scene is loaded after the music starts, so 0.15 also proves that the music
    /// survived the change.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.3f), InlineData(false, true, 0.15f), InlineData(false, false, 0)]
    public void Each_switch_silences_its_own_group_and_music_outlives_the_scene(bool sound, bool music, float level)
    {
        Assert.NotEmpty(Hum.Samples);
        AudioOutput.HasDevice = true;
        Sound.PlayMusic(Hum, 0.5f);
        Stage.Load(Catalogue.Scene("EmptyScene"));
        Sound.Play3D(Hum, Vector3.One, 1, 1);
        Sound.SetSoundEnabled(sound);
        Sound.SetMusicEnabled(music);
        var stereo = new float[8000];
        AudioOutput.Mix(stereo);
        Assert.Equal(level, stereo[^1], 0.01f);
    }

    [Fact]
    public void Analytics_events_are_always_logged_and_reach_the_file_only_when_switched_on()
    {
        var shipped = Resolve<MultiSendAnalyticsManager>();
        shipped.InitAll();
        shipped.Send("Test", []);
        Assert.EndsWith("was really sent false", Host.Log[^1].Message, StringComparison.OrdinalIgnoreCase);
        Assert.False(File.Exists(AttributionService.FilePath));

        var sending = new MultiSendAnalyticsManager(true, new(new() { Debug = true, DevKey = "secret" }));
        sending.InitAll();
        sending.Send("CompleteLevel", new() { ["level"] = 12 });
        var line = Assert.Single(File.ReadAllLines(AttributionService.FilePath));
        var sent = JsonNode.Parse(line)!;
        // The cast to string throws on a JSON number, so this also checks that the level 12 was
        // written as text.
        Assert.Equal(("CompleteLevel", "12"), ((string)sent["Name"]!, (string)sent["Values"]!["level"]!));
        Assert.DoesNotContain("secret", line + string.Concat(Host.Log));
    }

    /// <summary>
    /// The reminder falls on the next whole hour a day later, and 12:00 sharp still moves on to
    /// 13:00. From 21:30 that hour would be late in the evening, so it waits for 09:00 the morning
    /// after.
    /// </summary>
    [Theory]
    [InlineData("2026-03-03T10:20Z", "2026-03-04T11:00Z")]
    [InlineData("2026-03-03T12:00Z", "2026-03-04T13:00Z")]
    [InlineData("2026-03-03T21:30Z", "2026-03-05T09:00Z")]
    public void A_pause_leaves_one_reminder_which_the_next_start_cancels(string pausedAt, string due)
    {
        FrameLoop.SetPaused(true);
        FrameLoop.SetPaused(false);
        Assert.Empty(Notifications.Pending);
        FrameLoop.SetPaused(true);
        Host.UtcNow = DateTimeOffset.Parse(pausedAt);
        FrameLoop.SetPaused(true);

        // Only the engine is started again here, so the reminder can be seen before Boot cancels
        // it.
        NextRun();
        var reminder = Assert.Single(Notifications.Pending);
        Assert.Equal((1000, DateTimeOffset.Parse(due)), (reminder.Id, reminder.FireTime));
        Assert.Equal("Default", Assert.Single(Notifications.Channels).Id);
        Boot();
        Assert.Empty(Notifications.Pending);
    }

    /// <summary>
    /// Ten frames of 0.05 seconds hold 25 fixed steps of 0.02, yet only ten are taken. Ten frames
    /// of 0.01 hold five, and all five are taken.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 10), InlineData(0.01f, 5)]
    public void Rigid_bodies_take_at_most_one_step_a_frame(float frameTime, int steps)
    {
        var updater = new SceneObject("Updater").Add(new RigidbodyPhysicsUpdater());
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider(0.5f));
        var body = ball.Add(new RigidBody());
        Host.FrameTime = frameTime;
        Host.Step(2);
        var before = body.Velocity.Y;
        Host.Step(10);
        // A falling body gains gravity times the step length in each step, so dividing the gain by
        // both counts the steps.
        Assert.Equal(steps, MathF.Round((body.Velocity.Y - before) / PhysicsWorld.Gravity.Y / Clock.FixedStep));
        updater.Destroy();
        Assert.Equal(SimulationMode.FixedStep, PhysicsWorld.Mode);
    }

    [Fact]
    public void Particles_step_in_the_frame_after_a_step_came_due_and_drop_the_backlog()
    {
        var solver = new Recorder();
        new SceneObject("Updater").Add(new ParticlePhysicsUpdater(solver) { Substeps = 2 });
        Host.FrameTime = 0.05f;
        Host.Step(2);
        // The first frame only shows its 0.05 seconds. The second takes a single step of 0.02 in
        // two halves and drops the other whole step, so the 0.01 left over plus the new 0.05 make
        // 0.06.
        Assert.Equal(
            ["show 0.05", "prepare", "begin 0.02", "0.01 x2", "0.01 x1", "end 0.01", "show 0.06"],
            solver.Calls
        );
    }

    private sealed class Recorder : IParticleSolver
    {
        public List<string> Calls { get; } = [];

        public void PrepareFrame() => Calls.Add("prepare");

        public void BeginStep(float stepTime) => Calls.Add($"begin {stepTime}");

        public void Substep(float stepTime, float substepTime, int left) => Calls.Add($"{substepTime} x{left}");

        public void EndStep(float substepTime) => Calls.Add($"end {substepTime}");

        public void Interpolate(float stepTime, float unsteppedTime) => Calls.Add($"show {unsteppedTime:F2}");
    }
}
