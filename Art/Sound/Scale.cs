namespace Art.Sound;

/// <summary>A major or minor key, which turns degrees and chord numerals into notes.</summary>
internal sealed class Scale(string key)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    private readonly int[] _steps = key.EndsWith('m') ? [0, 2, 3, 5, 7, 8, 10] : [0, 2, 4, 5, 7, 9, 11];
    private readonly int _tonic = Fold(Pitch.Parse(key.TrimEnd('m') + "4"), 64);

    /// <summary>The same note in the octave that starts at the lowest one.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % 12 + 12) % 12;

    public int Note(string degree)
    {
        if (degree is not [>= '1' and <= '9', .. var marks] || marks.Trim('\'', ',', '#', 'b') != "")
            throw new FormatException($"'{degree}' is not a degree of the scale");
        var (octave, step) = Math.DivRem(degree[0] - '1', 7);
        octave += marks.Count('\'') - marks.Count(',');
        return _tonic + _steps[step] + 12 * octave + marks.Count('#') - marks.Count('b');
    }

    /// <summary>The root, third and fifth.</summary>
    public int[] Chord(string numeral)
    {
        var step = Array.IndexOf(Numerals, numeral.ToUpperInvariant());
        if (step < 0)
            throw new FormatException($"'{numeral}' is not a chord");
        var root = _tonic + _steps[step];
        return [root, root + (char.IsUpper(numeral[0]) ? 4 : 3), root + 7];
    }
}
