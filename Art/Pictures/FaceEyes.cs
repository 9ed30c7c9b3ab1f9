/*
 * Holds SVG text for eyes, drawn about the middle of the head. An element that names no stroke or
 * fill takes the ink line and empty fill of the group that Faces.Draw puts round it. Fields are
 * set in textual order, so parts that others reuse, such as Shut, Mask and Dots, must stay above
 * their users.
 */
using Art.Meshes;
using static Art.Pictures.FaceTops;

namespace Art.Pictures;

/// <summary>Pairs of eyes, as SVG elements.</summary>
internal static class FaceEyes
{
    private static readonly string Shut = Pair("<path d='M9 -4 Q16 3 23 -4'/>");
    private static readonly string Spectacles =
        Pair("<circle cx='17' cy='-4' r='13' fill='#FFF' fill-opacity='.65'/>") + "<path d='M-4 -6 H4'/>";
    private static readonly string Mask =
        $"<path d='M-38 -6 Q-34 -22 0 -14 Q34 -22 38 -6 Q30 14 0 4 Q-30 14 -38 -6Z' fill='{Palette.Ink}'/>";

    public static readonly string Dots = Pupil(-16) + Pupil(16);
    public static readonly string Wide =
        Pair("<ellipse cx='15' cy='-6' rx='11' ry='12.5' fill='#FFF' stroke-width='3'/>")
        + Pupil(-13, 0.7f)
        + Pupil(13, 0.7f);
    public static readonly string Joyful = Pair("<path d='M8 -3 Q16 -16 24 -3' stroke-width='4.5'/>");
    public static readonly string Wink = Pupil(-16) + "<path d='M8 -3 Q16 -12 25 -3' stroke-width='4.5'/>";
    public static readonly string Screwed = Pair("<path d='M24 -14 L9 -6 L24 0' stroke-width='4.5'/>");
    public static readonly string Scowl = Dots + Pair("<path d='M6 -11 L27 -20' stroke-width='5'/>");
    public static readonly string Hearts = Shapes(Outlines.Heart(27), Palette.Coral);
    public static readonly string Stars = Shapes(Outlines.Star(15, 0.55f), Palette.Cream);

    public static readonly string Tearful =
        Dots
        + Pair("<path d='M9 -21 Q16 -15 26 -15'/>")
        + $"<path d='M25 4 C12 24 38 24 25 4Z' fill='{Palette.Water}' stroke-width='2'/>";

    public static readonly string Shades =
        Pair($"<path d='M0 -13 H40 L33 -9 C32 10 6 10 4 -9Z' fill='{Palette.Ink}'/>")
        + "<path d='M-25 -4 l5 -5 M12 -4 l5 -5' stroke='#FFF' stroke-width='2.5'/>";

    /// <summary>
    /// Spectacles and mask stay in the closed entry, so that a blink changes only the eyes. Shut
    /// names no stroke and so takes the white of the group round it, as ink lids would vanish on
    /// the ink mask.
    /// </summary>
    public static readonly (string Open, string Closed)[] Series =
    [
        (Dots, Shut),
        (Wide, Shut),
        (Spectacles + Dots, Spectacles + Shut),
        ("<circle cy='-7' r='15' fill='#FFF'/>" + Pupil(0, 1.15f), "<path d='M-14 -7 Q0 6 14 -7'/>"),
        (Scowl, Screwed),
        (
            Mask + Pair("<circle cx='17' cy='-5' r='9' fill='#FFF'/>") + Pupil(-16, 0.55f) + Pupil(16, 0.55f),
            $"{Mask}<g stroke='#FFF'>{Shut}</g>"
        ),
        (Dots + Pair("<path d='M20 -9 l7 -4 M18 -12 l4 -6' stroke-width='2.5'/>"), Shut),
    ];

    /// <summary>
    /// Placed twice rather than mirrored with Pair, so that the glint is left of the middle in both
    /// eyes. The scale acts about the pupil's own middle: 0.7 gives radii of 4.2 and 5.6.
    /// </summary>
    private static string Pupil(float x, float size = 1) =>
        $"""
            <g transform='translate({x} -5) scale({size})' stroke='none'>
              <ellipse rx='6' ry='8' fill='{Palette.Ink}'/><circle cx='-1.8' cy='-3' r='2.4' fill='#FFF'/>
            </g>
            """;

    /// <summary>
    /// PathOf turns the outline's upward y over and puts its origin at (17, -9), before Pair
    /// mirrors it.
    /// </summary>
    private static string Shapes(Vector2[] outline, Color color) =>
        Pair($"<path d='{SvgArt.PathOf(outline, new Vector2(17, -9))}' fill='{color}' stroke-width='2.5'/>");
}
