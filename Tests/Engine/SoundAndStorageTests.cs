/*
 * Checks audio by mixing a few frames into a buffer and comparing sample values, and preferences
 * by stopping and restarting the host. Source builds a playing object from raw samples, and Mix
 * advances the sound by the frames it returns, so successive calls continue where the last one
 * ended.
 */
namespace Engine.Tests;

public sealed class SoundAndStorageTests : EngineTest
{
    [Fact]
    public void AScheduledLoopStartsOnItsSampleAtItsPitchAndObeysItsGroup()
    {
        var mixer = new AudioMixer(new MixerGroup("Sounds", "SoundsVolume"));
        var source = Source([0.1f, 0.2f, 0.3f, 0.4f]);
        (source.Loop, source.Pitch, source.Output) = (true, 2, mixer.Group("Sounds"));
        source.PlayScheduled(2.5 / AudioClip.SampleRate);
        // A start at 2.5 samples falls on frame 2. Pitch 2 reads every second sample, 0.1 then
        // 0.3, and the loop wraps to 0.1.
        Assert.Equal([0, 0, 0.1f, 0.3f, 0.1f], Mix(5).Select(pair => pair.X));

        mixer.SetDecibels("SoundsVolume", -20);
        // Minus 20 decibels is a factor of 0.1 on the next sample, 0.3. Minus 80 must give true
        // silence, not a ten-thousandth.
        Assert.Equal(0.03f, Mix(1)[0].X, 1e-4f);
        mixer.SetDecibels("SoundsVolume", -80);
        Assert.Equal(Vector2.Zero, Mix(1)[0]);
    }

    [Fact]
    public void APlacedSoundLeansToItsSideAndManySoundsNeverClip()
    {
        Put(new Camera());
        var placed = Source([0.5f]);
        (placed.SpatialBlend, placed.Transform.Position) = (1, Vector3.Right * 5);
        placed.Play();
        Assert.True(Mix(1)[0] is { X: < 0.2f, Y: 0.5f });

        for (var i = 0; i < 10; i++)
            Source([1]).Play();
        // Ten full-scale sounds would add up to 10, so the mix has to be held below 1.
        Assert.InRange(Mix(1)[0].X, 0.8f, 0.89f);
    }

    [Fact]
    public void ASoundThatStartsWhileMovingAwayIsPitchedDown()
    {
        Put(new Camera());
        var receding = Source([0, 0.1f, 0.2f, 0.3f]);
        (receding.SpatialBlend, receding.DopplerLevel) = (1, 1);
        for (var i = 0; i < 3; i++)
        {
            receding.Transform.Position = Vector3.Forward * (34.3f * i * Host.FrameTime);
            Host.Step();
        }
        receding.Play();
        // The source recedes at 34.3 units a second before it plays. The samples rise evenly, so
        // the value shows the read position: 2 * 343 / 377.3 = 1.82 samples gives about 0.182.
        Assert.Equal(343 / (343 + 34.3f) * 0.2f, Mix(3)[2].X, 1e-3f);
    }

    [Fact]
    public void PreferencesAreWrittenAtQuitAndADamagedFileCountsAsEmptyWithoutLosingTheDeviceId()
    {
        var device = Platform.DeviceId;
        Preferences.Set("Key", "Value");
        Host.Stop();
        Host.Start();
        Assert.Equal("Value", Preferences.Get("Key"));

        Host.Stop();
        // The text breaks off after the colon, so it cannot be parsed.
        File.WriteAllText(Path.Combine(Host.DataFolder, "Preferences.json"), "{\"Key\":");
        Host.Start();
        Assert.Equal((null, device), (Preferences.Get("Key"), Platform.DeviceId));
    }

    private static AudioSource Source(float[] samples)
    {
        AudioOutput.HasDevice = true;
        var clip = new AudioClip(() => samples);
        _ = clip.Samples;
        return Put(new AudioSource { Clip = clip });
    }

    private static Vector2[] Mix(int frames)
    {
        var stereo = new float[frames * 2];
        AudioOutput.Mix(stereo);
        return [.. stereo.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
