namespace Art.Pictures;

/// <summary>The shapes of heads, as SVG path data. Their crowns are alike, so that any hat fits any of them.</summary>
internal static class FaceOutlines
{
    public const string Round = "M0 -44 A43 43 0 0 1 0 42 A43 43 0 0 1 0 -44Z";

    private const string Square =
        "M-22 -41 H22 Q41 -41 41 -22 V27 Q41 41 27 41 H-27 Q-41 41 -41 27 V-22 Q-41 -41 -22 -41Z";
    private const string Pear =
        "M0 -43 C24 -43 33 -30 37 -12 C40 0 52 8 51 22 C50 38 26 42 0 42 C-26 42 -50 38 -51 22 C-52 8 -40 0 -37 -12 C-33 -30 -24 -43 0 -43Z";
    private const string Pointed =
        "M0 -42 C28 -42 46 -32 46 -8 C46 16 18 40 0 46 C-18 40 -46 16 -46 -8 C-46 -32 -28 -42 0 -42Z";
    private const string Ghost =
        "M0 -43 C26 -43 41 -26 41 -4 L44 43 L29 36 L15 45 L0 38 L-15 45 L-29 36 L-44 43 L-41 -4 C-41 -26 -26 -43 0 -43Z";

    public static readonly string[] All = [Round, Square, Pear, Pointed, Ghost];
}
