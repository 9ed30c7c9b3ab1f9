/*
 * Holds SVG text for mouths, placed below the middle of the head, which is the origin, for Faces
 * to join with eyes and draw in an ink-stroked, unfilled group. Where a tongue or teeth are open
 * at the top, the lip line follows them and covers their upper ends, so the order within such a
 * string matters.
 */
namespace Art.Pictures;

/// <summary>Mouths, as SVG elements.</summary>
internal static class FaceMouths
{
    public const string Smile = "<path d='M-15 15 Q0 31 15 15'/>";
    public const string Frown = "<path d='M-13 26 Q0 12 13 26'/>";
    public const string Grin =
        "<path d='M-19 13 H19 C17 35 -17 35 -19 13Z' fill='#FFF'/><path d='M-6 14 V27 M6 14 V27' stroke-width='2'/>";

    private const string Cat = "<path d='M-15 17 Q-8 28 0 16 Q8 28 15 17 M-2 12 H2 L0 15Z'/>";
    private const string Buck =
        "<path d='M-7 19 V29 H7 V19 M0 20 V29' fill='#FFF' stroke-width='2.5'/><path d='M-16 14 Q0 24 16 14'/>";
    private const string Fangs =
        "<path d='M-14 17 L-10 29 L-4 20 M14 17 L10 29 L4 20' fill='#FFF' stroke-width='2.5'/><path d='M-18 14 Q0 25 18 14'/>";

    private static readonly string Beak =
        $"<path d='M-14 18 Q0 3 14 18 Q0 38 -14 18Z M-13 18 Q0 23 13 18' fill='{Palette.Orange}' stroke-width='3'/>";
    private static readonly string Snout =
        $"<ellipse cy='20' rx='15' ry='10.5' fill='{Palette.Berry.Light}' stroke-width='3'/><path d='M-5 18 v4 M5 18 v4'/>";

    public static readonly string Round = $"<ellipse cy='23' rx='6.5' ry='8' fill='{Palette.Ink}'/>";
    public static readonly string Laugh =
        $"<path d='M-17 13 H17 C14 37 -14 37 -17 13Z' fill='{Palette.Ink}'/>" + TongueAt(25);
    public static readonly string Scream =
        $"<rect x='-11' y='12' width='22' height='24' rx='10' fill='{Palette.Ink}'/>" + TongueAt(30);
    public static readonly string Tongue =
        $"<path d='M-4 21 C-5 37 13 37 11 19' fill='{Palette.Coral.Light}' stroke-width='3'/><path d='M-16 14 Q0 27 16 14'/>";
    public static readonly string Wavy =
        $"<path d='M-7 20 C-9 39 9 39 7 20' fill='{Palette.Coral.Light}' stroke-width='3'/><path d='M-19 22 Q-13 13 -7 19 Q0 23 7 19 Q13 13 19 22'/>";

    /// <summary>
    /// Faces.Creature moves two entries on with each of its four rounds, so the length must not
    /// divide 2, 4 or 6. With six entries, rounds 0 and 3 would give the same mouth to faces with
    /// the same top.
    /// </summary>
    public static readonly string[] Series = [Laugh, Cat, Grin, Beak, Tongue, Buck, Snout, Fangs, Smile];

    /// <summary>
    /// The y must keep the tongue within the mouth it is painted on: in Scream, 30 makes it span
    /// 25.5 to 34.5, and the opening ends at 36.
    /// </summary>
    private static string TongueAt(float y) =>
        $"<ellipse cy='{y}' rx='8' ry='4.5' fill='{Palette.Coral.Light}' stroke='none'/>";
}
