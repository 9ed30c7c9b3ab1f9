namespace Art;

/// <summary>The toy-box colours that every game shares.</summary>
public static class Palette
{
    public static readonly Tone Coral = Parse("#FF8A80", "#FF5A5F", "#C93A4B");
    public static readonly Tone Sun = Parse("#FFE27A", "#FFC93C", "#D9921A");
    public static readonly Tone Mint = Parse("#7DF0BC", "#3DDC97", "#1FA06B");
    public static readonly Tone Ocean = Parse("#6FB4FF", "#2F80ED", "#1D57B0");
    public static readonly Tone Grape = Parse("#B39DFF", "#8C6BFF", "#5F41CC");
    public static readonly Tone Berry = Parse("#FFA8DC", "#FF7AC6", "#CC4A96");

    /// <summary>The six leading tones, in the order above.</summary>
    public static readonly IReadOnlyList<Tone> Tones = [Coral, Sun, Mint, Ocean, Grape, Berry];

    /// <summary>The names of the six leading tones, for assets that come in each of them.</summary>
    public static readonly IReadOnlyList<string> ToneNames = ["Coral", "Sun", "Mint", "Ocean", "Grape", "Berry"];

    public static readonly Tone Orange = Parse("#FFB866", "#FF9433", "#D1661A");
    public static readonly Tone Wood = Parse("#FAD39A", "#E5A55D", "#B8723A");
    public static readonly Tone Earth = Parse("#B07D52", "#8A5A3B", "#5E3B2C");
    public static readonly Tone Grass = Parse("#A5E887", "#74D162", "#45A34F");
    public static readonly Tone Sand = Parse("#FFEFC4", "#F7DA9B", "#D9B26F");
    public static readonly Tone Water = Parse("#A3E8FF", "#4FC3F0", "#2B93D1");
    public static readonly Tone Stone = Parse("#D5D2E0", "#ABA7BF", "#7B7696");
    public static readonly Tone Steel = Parse("#E3ECF7", "#AEBDD4", "#6F7F9E");

    /// <summary>Skin tones, from fair to deep.</summary>
    public static readonly IReadOnlyList<Tone> Skins =
    [
        Parse("#FFE8D6", "#FFD3B0", "#E8A982"),
        Parse("#FBD2A5", "#F0B580", "#CC8B58"),
        Parse("#DDA470", "#C68650", "#9C6238"),
        Parse("#A9714B", "#8A5636", "#643B26"),
    ];

    /// <summary>For outlines, shadows and dimming.</summary>
    public static readonly Color Ink = Color.Parse("#2B2350");
    public static readonly Color Cream = Color.Parse("#FFF6E5");
    public static readonly Color SkyTop = Color.Parse("#5BC8F5");
    public static readonly Color SkyBottom = Color.Parse("#D6F5FF");

    public static Color Lighten(this Color color, float share = 0.3f) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), share);

    /// <summary>Darkens towards ink, since shades mixed with black look dirty.</summary>
    public static Color Darken(this Color color, float share = 0.25f) =>
        Color.Lerp(color, Ink.WithAlpha(color.A), share);

    private static Tone Parse(string light, string main, string dark) =>
        new(Color.Parse(light), Color.Parse(main), Color.Parse(dark));
}
