/*
 * Renders effects, tunes and single notes to samples and measures them, without playing anything.
 * Effects and grooves are found by reflection, so new ones are tested as soon as they exist.
 * Looping clips go through AssertSeamless, while one-shot effects must begin and end near silence.
 * Level gives the root mean square that stands for loudness.
 */
using System.Reflection;
using Art.Sound;

namespace Art.Tests;

public class SoundTests
{
    /// <summary>
    /// 10 to the power of -1/20, the amplitude one decibel below full scale.
    /// </summary>
    private const float MinusOneDecibel = 0.891f;

    /// <summary>
    /// Four bars of chords and melody, which the tests vary through with-expressions.
    /// </summary>
    private static readonly Tune Sample = new()
    {
        Tempo = 120,
        Key = "G",
        Chords = "I vi IV V",
        Melody = "1 3 5 - 8 . 5 3 | 6, - 1 3 | 4 4# 6 1' | - - 2 7,",
    };

    public static TheoryData<string> EffectNames =>
        [.. typeof(Effects).GetMethods(BindingFlags.Public | BindingFlags.Static).Select(method => method.Name)];

    public static TheoryData<string> GrooveNames => [.. typeof(Groove).GetFields().Select(each => each.Name)];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var recipe = typeof(Effects).GetMethod(name)!;
        // Invoked with the declared defaults, so a parameter without one makes the call fail.
        var clip = (AudioClip)recipe.Invoke(null, [.. recipe.GetParameters().Select(each => each.DefaultValue)])!;
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.3f, MinusOneDecibel);
        if (name is nameof(Effects.Hiss) or nameof(Effects.Hum))
            AssertSeamless(clip.Samples);
        else
            Assert.All([.. clip.Samples[..4], .. clip.Samples[^4..]], (float edge) => Assert.Equal(0, edge, 0.01f));
    }

    [Theory]
    [MemberData(nameof(GrooveNames))]
    public void A_tune_is_sixteen_loud_bars_without_a_seam(string name)
    {
        var groove = (Groove)typeof(Groove).GetField(name)!.GetValue(null)!;
        var clip = (Sample with { Groove = groove, Lead = Instrument.Bell }).ToClip();
        // At tempo 120 a beat lasts half a second, so sixteen bars of four beats take 32 seconds.
        Assert.Equal(16 * groove.Beats / 2f, clip.Length, 0.001f);
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.8f, MinusOneDecibel);
        // Loudness is checked in two-second pieces, so a silent or overloaded stretch cannot hide
        // in the average of the whole tune.
        Assert.All(clip.Samples.Chunk(AudioClip.SampleRate * 2), part => Assert.InRange(Level(part), 0.1f, 0.4f));
        AssertSeamless(clip.Samples);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var plain = new Instrument((synth, pitch, seconds) => synth.Tone(pitch, seconds));
        var samples = Synth.Clip(synth => synth.Notes(plain, note, seconds: 1)).Samples;
        // Each step from below zero to zero or above marks one cycle, so over one second the count
        // is the frequency. The margin of 1 covers a cycle cut at either end and pitches rounded
        // to whole hertz, such as 554.37 for C#5.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("H", "I", "1")]
    [InlineData("C", "I IX", "1")]
    [InlineData("C", "I", "1 3x")]
    public void A_slip_in_the_notation_shows_before_anything_is_played(string key, string chords, string melody) =>
        Assert.Throws<FormatException>((Sample with { Key = key, Chords = chords, Melody = melody }).ToClip);

    private static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static void AssertSeamless(float[] samples)
    {
        // The largest step between neighbours among the last 101 samples. The jump from the last
        // sample back to the first may be at most half as large again, or the loop would click.
        var nearby = Enumerable.Range(1, 100).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= nearby * 1.5f);
        Assert.True(Level(samples[..20]) > 0.001f, "The tails should wrap round to the start");
    }
}
