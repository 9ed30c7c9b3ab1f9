/*
 * Turns a note number and a length into samples, using a recipe that adds tones and noise to a
 * Synth. Struck recipes ignore the length and ring for their own time, while the others stretch
 * with it. The ready instruments are shared, and their recipes run only when Play renders a note.
 */
namespace Art.Sound;

/// <summary>A recipe for one note, given its pitch in hertz and how many seconds it is held.</summary>
public sealed class Instrument(Action<Synth, float, float> note)
{
    public static readonly Instrument Marimba = Struck(0.55f, (1, 1, 1), (4, 0.3f, 0.25f), (9.2f, 0.07f, 0.08f));
    /// <summary>
    /// The overtones die first: they last 0.78, 0.52 and about 0.2 s against 1.3 for the
    /// fundamental.
    /// </summary>
    public static readonly Instrument Bell = Struck(
        1.3f,
        (1, 0.7f, 1),
        (2, 0.2f, 0.6f),
        (3.01f, 0.14f, 0.4f),
        (5.4f, 0.07f, 0.15f)
    );
    public static readonly Instrument Pluck = Struck(
        0.7f,
        (1, 0.65f, 1),
        (2, 0.36f, 0.7f),
        (3, 0.22f, 0.45f),
        (4, 0.12f, 0.3f),
        (5, 0.08f, 0.2f)
    );
    public static readonly Instrument Piano = Struck(
        1.2f,
        (1, 0.7f, 1),
        (2.002f, 0.26f, 0.8f),
        (3.005f, 0.1f, 0.5f),
        (4.01f, 0.05f, 0.3f)
    );
    /// <summary>
    /// The overtones at 2 and 2.012 beat against each other: on a 440 Hz note they are about 5 Hz
    /// apart.
    /// </summary>
    public static readonly Instrument SteelDrum = Struck(
        0.7f,
        (1, 0.65f, 1),
        (2, 0.4f, 0.8f),
        (2.012f, 0.15f, 0.9f),
        (3.98f, 0.12f, 0.4f)
    );

    /// <summary>
    /// The breath of noise lasts 0.12 s however long the note is held.
    /// </summary>
    public static readonly Instrument Flute = new(
        (synth, hertz, seconds) =>
            synth
                .Tone(hertz, seconds + 0.05f, gain: 0.5f, envelope: Envelope.Held, vibrato: 0.004f)
                .Tone(hertz * 2, seconds + 0.05f, gain: 0.09f, envelope: Envelope.Held, vibrato: 0.004f)
                .Noise(hertz * 2, 0.12f, gain: 0.04f, envelope: Envelope.Swell(0.12f))
    );

    public static readonly Instrument Brass = Sustained(Wave.Saw, 0.6f, 4);

    /// <summary>A soft square wave, like a toy organ.</summary>
    public static readonly Instrument Chip = Sustained(Wave.Square, 0.36f, 5);

    /// <summary>With overtones, so that it is heard on small speakers.</summary>
    public static readonly Instrument Bass = new(
        (synth, hertz, seconds) =>
            synth
                .Tone(hertz, seconds, wave: Wave.Triangle, gain: 0.8f, envelope: new Envelope(0.008f, 1.2f, 0.05f))
                .Tone(hertz * 2, seconds, gain: 0.3f, envelope: new Envelope(0.008f, 3, 0.05f))
    );

    internal float[] Play(int pitch, float seconds) => Synth.Render(synth => note(synth, Pitch.Hertz(pitch), seconds));

    /// <summary>Rings for its own time, however long the note; each overtone lasts a share of that time.</summary>
    private static Instrument Struck(float rings, params (float Ratio, float Gain, float Share)[] overtones) =>
        new(
            (synth, hertz, _) =>
            {
                // Leaves out overtones from 12,000 Hz up, so high notes are plainer: Marimba's 9.2
                // overtone sounds on an 880 Hz note (8,096) but not on 1,760 (16,192).
                foreach (var (ratio, gain, share) in overtones.Where(overtone => overtone.Ratio * hertz < 12000))
                    synth.Tone(hertz * ratio, rings * share, gain: gain);
            }
        );

    /// <summary>
    /// Held fades over 0.07 s, so with the extra 0.03 the fade starts 0.04 s before the note's end
    /// and runs just past it. The filter follows the pitch, which keeps the tone colour alike on
    /// low and high notes.
    /// </summary>
    private static Instrument Sustained(Wave wave, float gain, float brightness) =>
        new(
            (synth, hertz, seconds) =>
                synth
                    .Tone(hertz, seconds + 0.03f, wave: wave, gain: gain, envelope: Envelope.Held, vibrato: 0.003f)
                    .Filtered(hertz * brightness)
        );
}
