namespace Art.Sound;

/// <summary>Notes as numbers of semitones, where 60 is middle C.</summary>
internal static class Pitch
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. var sign, >= '0' and <= '8'] || sign is not ("" or "#" or "b"))
            throw new FormatException($"'{name}' is not a note");
        return 12 * (name[^1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(name[0]) + sign.Count('#') - sign.Count('b');
    }
}
