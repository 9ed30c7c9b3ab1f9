namespace Art.Sound;

/// <summary>A looping piece of at least sixteen bars. Chords and melody repeat until they end together.</summary>
public sealed record Tune
{
    private const int FewestBars = 16;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 110;

    /// <summary>"C", "F#", "Bb"; or "Am" for a minor key.</summary>
    public string Key { get; init; } = "C";

    /// <summary>One numeral a bar, capitals for major and small letters for minor: "I V vi IV".</summary>
    public required string Chords { get; init; }

    /// <summary>
    /// Degrees of the scale from 1 to 9, as in "1 3 5 - | 6 5 . 7,". After a degree, ' is an octave up, a comma an
    /// octave down, # sharp and b flat; "-" holds and "." rests. The steps of a bar share it equally.
    /// </summary>
    public required string Melody { get; init; }

    public Instrument Lead { get; init; } = Instrument.Marimba;
    public Groove Groove { get; init; } = Groove.Bounce;

    /// <summary>Reads the notation at once, so that a slip shows without sound; the samples are made when needed.</summary>
    public AudioClip ToClip()
    {
        var scale = new Scale(Key);
        var chords = Array.ConvertAll(Split(Chords.Replace('|', ' '), ' '), scale.Chord);
        var melody = Array.ConvertAll(Split(Melody, '|'), bar => Split(bar, ' '));
        var bars = FewestBars;
        while (bars % chords.Length != 0 || bars % melody.Length != 0)
            bars++;

        var score = new Score(60 / Tempo, Groove);
        for (var bar = 0; bar < bars; bar++)
        {
            var steps = melody[bar % melody.Length];
            score.Write(Lead, bar, steps, 1, step => [scale.Note(step)]);
            // A bell joins for the second half, so that a short melody does not merely repeat.
            if (bar >= bars / 2)
                score.Write(Instrument.Bell, bar, steps, 0.16f, step => [scale.Note(step) + 12]);
            score.Accompany(bar, chords[bar % chords.Length], fill: bar % 8 == 7);
        }
        return score.ToLoop(bars);
    }

    private static string[] Split(string text, char separator) =>
        text.ReplaceLineEndings(" ")
            .Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
