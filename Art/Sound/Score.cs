/*
 * Collects a tune's notes bar by bar, then mixes them into a clip that repeats. Write turns one
 * voice's steps into timed notes, and Accompany uses it for bass, backing and drums. A voice's
 * bars must be written in order, since a hold can reach back into the bar before, and ahead of the
 * rendering that ToLoop sets up.
 */
namespace Art.Sound;

/// <summary>The notes of a tune, timed in seconds, and their mixing into a loop.</summary>
internal sealed class Score(float beat, Groove groove)
{
    private static readonly Dictionary<char, Instrument> Drums = new()
    {
        ['k'] = new((synth, _, _) => synth.Tone(150, 0.18f, to: 45)),
        ['s'] = new((synth, _, _) => synth.Noise(2200, 0.13f, gain: 0.5f).Tone(230, 0.08f, to: 170, gain: 0.35f)),
        ['h'] = new((synth, _, _) => synth.Noise(7000, 0.06f, pass: Pass.High, gain: 0.25f)),
    };

    private readonly List<Note> _notes = [];
    /// <summary>
    /// The last sounding step of each voice, kept between calls so that a bar may open with "-".
    /// Gain is part of the key, so one instrument can carry two voices.
    /// </summary>
    private readonly Dictionary<(Instrument, float), List<Note>> _held = [];

    /// <summary>Writes one bar of a voice, whose steps share the bar equally.</summary>
    public void Write(Instrument instrument, int bar, string[] steps, float gain, Func<string, int[]> pitches)
    {
        if (!_held.TryGetValue((instrument, gain), out var held))
            _held[(instrument, gain)] = held = [];
        for (var i = 0; i < steps.Length; i++)
        {
            var (start, end) = (Time(bar, i / (float)steps.Length), Time(bar, (i + 1f) / steps.Length));
            if (steps[i] == "-")
            {
                // These are the same objects that _notes holds, so moving their end lengthens
                // notes already written. After a rest the list is empty and the silence goes on.
                held.ForEach(note => note.End = end);
                continue;
            }
            held.Clear();
            // Steps that fall on a beat get full gain: with 4 beats and 8 steps, those at 0, 2, 4
            // and 6.
            var accent = i * groove.Beats % steps.Length == 0 ? 1 : 0.85f;
            foreach (var pitch in steps[i] == "." ? [] : pitches(steps[i]))
                held.Add(new Note(instrument, pitch, start, gain * accent) { End = end });
            _notes.AddRange(held);
        }
    }

    public void Accompany(int bar, int[] chord, bool fill)
    {
        // Moves the whole chord so that its root lies in 38 to 49, keeping its intervals: 72, 76,
        // 79 becomes 48, 52, 55.
        var bass = Array.ConvertAll(chord, note => note - chord[0] + Scale.Fold(chord[0], 38));
        // Kept within one octave, the chords move by small steps and stay under the melody.
        int[] close = [.. chord.Select(note => Scale.Fold(note, 55)).Order()];
        Write(Instrument.Bass, bar, Steps(groove.Bass), 0.62f, step => Pick(bass, step));
        // Here the digits count from the lowest note, not the root: 72, 76, 79 folds to 55, 60,
        // 64, so "1" plays 55.
        Write(
            groove.Backing,
            bar,
            Steps(groove.Chords),
            groove.Chords.Contains('x') ? 0.24f : 0.36f,
            step => Pick(close, step)
        );
        var hits = Steps(fill ? groove.Drums[..^2] + "ss" : groove.Drums);
        // Each drum reads the same hits as a voice of its own and rests on the other letters.
        foreach (var (letter, drum) in Drums)
            Write(drum, bar, hits, 0.45f, step => step[0] == letter ? [0] : []);
    }

    public AudioClip ToLoop(int bars)
    {
        var seconds = Time(bars, 0);
        // The 2 extra seconds only reserve room for notes that ring past the end, which Synth.Loop
        // wraps round to the start.
        return Synth.Loop(
            seconds,
            synth => synth.Mix(Compress(Synth.Render(band => Play(band.Lasting(seconds + 2))))),
            1
        );
    }

    private static string[] Steps(string pattern) => [.. pattern.Select(step => step.ToString())];

    private static int[] Pick(int[] chord, string step) =>
        step switch
        {
            "1" => [chord[0]],
            "3" => [chord[1]],
            "5" => [chord[2]],
            "8" => [chord[0] + 12],
            "x" => chord,
            _ => throw new FormatException($"'{step}' is not a step of a groove"),
        };

    /// <summary>Rounds off the few highest peaks, which lets the whole be louder.</summary>
    private static float[] Compress(float[] samples)
    {
        // Quiet samples hardly change, while 1 becomes about 0.91 and 3 about 1.79; no result
        // exceeds the square root of 5.
        foreach (ref var sample in samples.AsSpan())
            sample /= MathF.Sqrt(1 + 0.2f * sample * sample);
        return samples;
    }

    private void Play(Synth synth)
    {
        // A tune uses few different notes, so each is synthesized once.
        foreach (
            var same in _notes.GroupBy(note =>
                (note.Instrument, note.Pitch, Seconds: MathF.Round(note.End - note.Start, 2))
            )
        )
        {
            var samples = same.Key.Instrument.Play(same.Key.Pitch, same.Key.Seconds * 0.92f);
            foreach (var note in same)
            {
                synth.Mix(samples, note.Start, note.Gain);
                // Melody and backing get one faint echo, a beat or three quarters of one later;
                // bass and drums stay dry.
                if (!Drums.ContainsValue(note.Instrument) && note.Instrument != Instrument.Bass)
                    synth.Mix(samples, note.Start + beat * (groove.Swing > 0 ? 1 : 0.75f), note.Gain * 0.14f);
            }
        }
    }

    private float Time(int bar, float share)
    {
        var beats = share * groove.Beats;
        // Swing delays a step by its distance from the nearest beat: at 0.2, beat 1.5 sounds at
        // 1.6, while whole beats stay put.
        var late = groove.Swing * MathF.Abs(beats - MathF.Round(beats));
        return (bar * groove.Beats + beats + late) * beat;
    }

    private sealed record Note(Instrument Instrument, int Pitch, float Start, float Gain)
    {
        public float End { get; set; }
    }
}
