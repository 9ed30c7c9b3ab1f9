namespace Art.Sound;

/// <summary>
/// One bar of accompaniment, a character to a step, where "." rests and "-" holds. Bass and chords name a note of the
/// chord (1, 3, 5, or 8 for the octave) or "x" for all of it; drums are "k" kick, "s" snare and "h" hat.
/// </summary>
public sealed record Groove(string Bass, string Chords, string Drums, Instrument Backing)
{
    public static readonly Groove Bounce = new("1.5.1.5.", ".x.x.x.x", "khshkhsh", Instrument.Pluck);
    public static readonly Groove Calm = new("1---5---", "1358.535", "k.h...h.", Instrument.Piano);
    public static readonly Groove Island = new("1--5--8-", "..x..x.x", "khhskhsh", Instrument.Marimba);
    public static readonly Groove Drive = new("11811158", "x..x..x.", "khskkhsh", Instrument.Chip);
    public static readonly Groove March = new("1-5-1-53", "..x...xx", "k.shk.ss", Instrument.Brass);
    public static readonly Groove Shuffle = new("1-3-5-3-", "..xx..x.", "k.shk.sh", Instrument.Piano) { Swing = 0.3f };
    public static readonly Groove Waltz = new("1---5.", "..x.x.", "k.h.h.", Instrument.Pluck) { Beats = 3 };

    public int Beats { get; init; } = 4;

    /// <summary>How late the notes between beats come, as a share of their length.</summary>
    public float Swing { get; init; }
}
