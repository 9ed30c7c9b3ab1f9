/*
 * Builds game sounds in code by handing Synth a recipe that layers swept tones, noise and
 * instrument notes, with frequencies in hertz and times in seconds. One-shot sounds go through
 * Synth.Clip. The two looping ones go through Synth.Loop with a layer 0.1 s longer than the loop,
 * which gives its ends something to overlap.
 */
namespace Art.Sound;

/// <summary>Ready sound effects. A pitch of 2 is an octave higher.</summary>
public static class Effects
{
    public static AudioClip Click(float pitch = 1) =>
        Synth.Clip(s => s.Tone(900 * pitch, 0.06f, to: 600 * pitch).Noise(2500 * pitch, 0.025f, gain: 0.3f), 0.55f);

    /// <summary>
    /// Only the tone follows the pitch; the noise stays at 1800 Hz.
    /// </summary>
    public static AudioClip Pop(float pitch = 1) =>
        Synth.Clip(s => s.Tone(320 * pitch, 0.11f, to: 1300 * pitch).Noise(1800, 0.02f, gain: 0.2f), 0.7f);

    public static AudioClip Success() => Synth.Clip(s => s.Notes(Instrument.Bell, "C5 E5 G5 C6", 0.07f), 0.7f);

    /// <summary>
    /// Falls six semitones, from 63 to 57. Chip sounds 0.03 s past the 0.11 s it is held, so the
    /// first note ends at 0.14, just before the second.
    /// </summary>
    public static AudioClip Wrong() =>
        Synth.Clip(s => s.Notes(Instrument.Chip, "Eb4", seconds: 0.11f).Notes(Instrument.Chip, "A3", at: 0.15f), 0.45f);

    public static AudioClip Win() =>
        Synth.Clip(s =>
            s.Notes(Instrument.Brass, "G4 C5 E5 G5", 0.12f, 0.1f)
                .Notes(Instrument.Brass, "E5", seconds: 0.1f, at: 0.6f)
                .Notes(Instrument.Brass, "C4 E5 G5 C6", seconds: 0.7f, at: 0.72f, gain: 0.55f)
                .Notes(Instrument.Bell, "C6 E6 G6 C7", 0.08f, at: 0.72f, gain: 0.4f)
                .Echo(0.13f, 0.2f)
        );

    /// <summary>
    /// The second tone, a fourth above the first, starts before that one ends; the third lies an
    /// octave above the second.
    /// </summary>
    public static AudioClip Coin(float pitch = 1) =>
        Synth.Clip(
            s =>
                s.Tone(1175 * pitch, 0.12f, wave: Wave.Triangle)
                    .Tone(1568 * pitch, 0.45f, wave: Wave.Triangle, at: 0.07f)
                    .Tone(3136 * pitch, 0.25f, at: 0.07f, gain: 0.2f),
            0.55f
        );

    /// <summary>
    /// Noise and swell must share one length to peak midway and end silent: 0.3 s peaks at 0.15.
    /// </summary>
    public static AudioClip Whoosh(float seconds = 0.3f) =>
        Synth.Clip(s => s.Noise(450, seconds, to: 2600, envelope: Envelope.Swell(seconds)), 0.55f);

    public static AudioClip Boing(float pitch = 1) =>
        Synth.Clip(s => s.Tone(170 * pitch, 0.45f, 480 * pitch, Wave.Triangle, vibrato: 0.14f, vibratoRate: 20), 0.7f);

    public static AudioClip Splash() =>
        Synth.Clip(
            s =>
                s.Noise(2600, 0.45f, to: 700, envelope: new Envelope(0.02f, 4, 0.05f))
                    .Tone(280, 0.1f, to: 800)
                    .Tone(500, 0.08f, to: 1200, at: 0.13f, gain: 0.4f),
            0.65f
        );

    public static AudioClip Explosion() =>
        Synth.Clip(s => s.Noise(2200, 1, to: 90, pass: Pass.Low).Tone(130, 0.6f, to: 36), 0.95f);

    /// <summary>
    /// Pitch moves the noise's start but not its 400 Hz end, so a higher shot sweeps further.
    /// </summary>
    public static AudioClip Shot(float pitch = 1) =>
        Synth.Clip(s =>
            s.Noise(4500 * pitch, 0.22f, to: 400, pass: Pass.Low).Tone(700 * pitch, 0.16f, 90 * pitch, Wave.Triangle)
        );

    /// <summary>A looping rush of air or water: about 500 for pouring, 5,000 for a spray.</summary>
    public static AudioClip Hiss(float hertz = 3000) =>
        Synth.Loop(2, s => s.Noise(hertz, 2.1f, envelope: new Envelope(0.05f, 0, 0.05f)), 0.5f);

    /// <summary>A looping motor. Whole hertz fit the loop exactly, so the overlap does not beat.</summary>
    public static AudioClip Hum(int hertz = 80) =>
        Synth.Loop(
            1,
            s => s.Tone(hertz, 1.1f, wave: Wave.Saw, envelope: new Envelope(0.1f, 0, 0.1f)).Filtered(hertz * 6),
            0.5f
        );
}
