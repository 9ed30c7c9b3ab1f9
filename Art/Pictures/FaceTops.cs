/*
 * Draws what is on a creature's head as two strings of SVG, one painted before the head and one
 * after it. Faces picks a function from All by number and calls it with the head's tone and an
 * accent. Later elements paint over earlier ones, so the order in which strings are joined counts.
 * The origin is the middle of the head and y runs down; Faces moves it to (64, 79) in a 128
 * square, so a top has room from -64 to 64 across and up to -79.
 */
namespace Art.Pictures;

/// <summary>What grows or sits on a head: SVG elements behind it and in front of it.</summary>
internal sealed record FaceTop(string Behind = "", string InFront = "");

/// <summary>Ears, horns, hair and hats, each drawn from the head's tone and one that stands out against it.</summary>
internal static class FaceTops
{
    /// <summary>
    /// The order decides which top a face number gets, and the length sets Faces.Count, so
    /// inserting an entry renumbers faces. A function takes both tones to fit the delegate type,
    /// even if it draws with one or neither.
    /// </summary>
    public static readonly Func<Tone, Tone, FaceTop>[] All =
    [
        CatEars,
        Crown,
        RabbitEars,
        Horns,
        TopHat,
        BearEars,
        Antennae,
        PartyHat,
        Mane,
        Sprout,
        Cap,
        Antlers,
        Bow,
        FloppyEars,
        ChefHat,
        Spikes,
        Halo,
        Bunches,
        WizardHat,
        Headphones,
        Unicorn,
        CowboyHat,
        Petals,
        Bobble,
    ];

    /// <summary>Elements and their mirror image.</summary>
    public static string Pair(string right) => $"{right}<g transform='scale(-1 1)'>{right}</g>";

    private static FaceTop CatEars(Tone skin, Tone accent) =>
        new(Pair(Fill("M8 -38 L42 -66 L40 -14Z", skin) + Patch("M22 -38 L36 -53 L35 -28Z", accent)));

    private static FaceTop RabbitEars(Tone skin, Tone accent) =>
        new(Pair(Fill("M8 -36 C0 -86 48 -92 28 -30Z", skin.Light) + Patch("M15 -38 C12 -74 34 -76 22 -36Z", accent)));

    /// <summary>
    /// The patch is a circle written as an arc that ends 0.1 below its start, since SVG leaves out
    /// an arc whose ends coincide. Starting at x 27 with radius 10, it centres on 37 like the ball.
    /// </summary>
    private static FaceTop BearEars(Tone skin, Tone accent) =>
        new(Pair(Ball(37, -39, 20, skin) + Patch("M27 -39 a10 10 0 1 1 0 .1Z", accent)));

    private static FaceTop FloppyEars(Tone skin, Tone accent) =>
        new(InFront: Pair(Fill("M22 -40 C56 -50 68 0 54 14 C38 22 36 -18 22 -40Z", skin.Dark)));

    private static FaceTop Horns(Tone skin, Tone accent) =>
        new(Pair(Fill("M18 -36 Q44 -44 44 -70 Q70 -34 32 -16Z", Palette.Cream)));

    private static FaceTop Antlers(Tone skin, Tone accent) =>
        new(Pair(Stalk("M18 -36 L32 -54 L30 -71 M32 -54 L46 -58 L52 -70 M46 -58 L56 -52", Palette.Wood)));

    /// <summary>
    /// The stalk names no stroke and so comes out in ink; the ball follows it to cover its end.
    /// </summary>
    private static FaceTop Antennae(Tone skin, Tone accent) =>
        new(Pair("<path d='M12 -38 Q14 -56 30 -63'/>" + Ball(32, -64, 10, accent)));

    /// <summary>
    /// The last two subpaths of the horn are single lines: they enclose no area, so they show only
    /// as ink stripes.
    /// </summary>
    private static FaceTop Unicorn(Tone skin, Tone accent) =>
        new(
            Pair(Fill("M22 -34 Q32 -54 46 -50 Q48 -32 34 -20Z", skin)),
            Fill("M-11 -32 L0 -76 L11 -32 Q0 -26 -11 -32Z M-8 -42 L7 -48 M-5 -55 L4 -59", accent.Light)
        );

    private static FaceTop Sprout(Tone skin, Tone accent) =>
        new("<path d='M0 -40 V-54'/>" + Pair(Fill("M0 -52 Q6 -78 38 -70 Q30 -44 0 -52Z", Palette.Mint)));

    private static FaceTop Halo(Tone skin, Tone accent) =>
        new(
            Stalk("M-27 -61 a27 8 0 1 1 0 .1Z", Palette.Sun.Light)
                + Pair(Fill("M34 0 Q44 -30 61 -30 Q64 0 40 18Z", Color.White))
        );

    /// <summary>
    /// The closing edge runs straight across at y -6, where the head hides it.
    /// </summary>
    private static FaceTop Spikes(Tone skin, Tone accent) =>
        new(Fill("M-36 -6 L-58 -28 L-36 -32 L-40 -60 L-16 -48 L0 -75 L16 -48 L40 -60 L36 -32 L58 -28 L36 -6Z", accent));

    /// <summary>
    /// Ring turns each copy about the head's middle, then lifts it. Seven copies 30 degrees apart
    /// run from (0 - 3) * 30 = -90 to 90, so the outermost balls sit at (-42, -9) and (42, -9).
    /// </summary>
    private static FaceTop Mane(Tone skin, Tone accent) => new(Ring(7, 30, Ball(0, -42, 17, accent.Dark), lift: 9));

    private static FaceTop Petals(Tone skin, Tone accent) =>
        new(Ring(7, 38, Fill("M-12 -34 C-20 -69 20 -69 12 -34Z", Color.White), lift: 2));

    private static FaceTop Bunches(Tone skin, Tone accent) =>
        new(
            Pair(Fill("M30 -34 C44 -68 72 -40 56 2 Q52 -20 36 -22Z", accent)),
            Pair(Fill("M0 -46 Q40 -47 44 -12 Q12 -18 0 -36Z", accent))
        );

    /// <summary>
    /// Both loops meet in a point at (0, -46), and the knot is drawn last to cover the joint.
    /// </summary>
    private static FaceTop Bow(Tone skin, Tone accent) =>
        new(InFront: Pair(Fill("M0 -46 L32 -68 Q44 -48 32 -28Z", accent)) + Ball(0, -46, 8, accent.Light));

    private static FaceTop Crown(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M-27 -32 L-35 -67 L-15 -52 L0 -74 L15 -52 L35 -67 L27 -32Z", Palette.Sun)
                + Ball(0, -44, 5.5f, accent)
        );

    /// <summary>
    /// The ink is lightened so that the outline, in plain ink, still shows against it. The brim
    /// comes last and covers the lower edges of hat and band.
    /// </summary>
    private static FaceTop TopHat(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M-22 -34 L-26 -74 H26 L22 -34Z", Palette.Ink.Lighten(0.2f))
                + Fill("M-22 -36 L-23 -49 H23 L22 -36Z", accent)
                + Stalk("M-40 -33 H40", Palette.Ink.Lighten(0.2f))
        );

    private static FaceTop PartyHat(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M-16 -38 L24 -70 L34 -24 Q6 -22 -16 -38Z", accent)
                + "<path d='M3 -47 Q14 -39 26 -39' stroke='#FFF' stroke-width='5'/>"
                + Ball(25, -69, 7, Color.White)
        );

    private static FaceTop Cap(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M-39 -26 C-40 -70 38 -70 38 -26Z", accent)
                + Fill("M2 -26 Q30 -48 61 -26Z", accent.Light)
                + Ball(0, -61, 4, accent.Light)
        );

    private static FaceTop ChefHat(Tone skin, Tone accent) =>
        new(
            InFront: Fill(
                "M-26 -42 C-56 -48 -40 -78 -18 -66 C-10 -79 10 -79 18 -66 C40 -78 56 -48 26 -42Z",
                Color.White
            ) + Fill("M-27 -43 H27 V-30 H-27Z", accent.Light)
        );

    private static FaceTop WizardHat(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M26 -34 Q10 -84 -38 -72 Q-18 -62 -26 -34Z", accent.Dark)
                + Fill("M-54 -28 Q0 -52 54 -28 Q0 -20 -54 -28Z", accent)
                + Ball(-2, -54, 5, Palette.Sun.Light)
        );

    private static FaceTop CowboyHat(Tone skin, Tone accent) =>
        new(
            InFront: Fill("M-28 -34 Q-26 -80 0 -63 Q26 -80 28 -34Z", Palette.Wood)
                + Fill("M-59 -50 Q0 -26 59 -50 C54 -18 -54 -18 -59 -50Z", Palette.Wood.Dark)
        );

    /// <summary>
    /// The ball comes first so that the hat overlaps its lower part. The band's end arcs ask for
    /// radius 6 but span 13; SVG enlarges a radius that is too small, here to 6.5, which makes them
    /// half circles.
    /// </summary>
    private static FaceTop Bobble(Tone skin, Tone accent) =>
        new(
            InFront: Ball(0, -66, 10, Color.White)
                + Fill("M-37 -32 C-34 -68 34 -68 37 -32Z", accent)
                + Fill("M-36 -37 H36 a6 6 0 0 1 0 13 H-36 a6 6 0 0 1 0 -13Z", Color.White)
        );

    private static FaceTop Headphones(Tone skin, Tone accent) =>
        new(
            InFront: Stalk("M-47 -14 C-50 -72 50 -72 47 -14", accent.Light)
                + Pair(Fill("M39 -22 C66 -26 66 18 39 14Z", accent))
        );

    private static string Fill(string path, Color color) => $"<path d='{path}' fill='{color}'/>";

    private static string Patch(string path, Color color) => $"<path d='{path}' fill='{color}' stroke='none'/>";

    private static string Ball(float x, float y, float radius, Color color) =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' fill='{color}'/>";

    /// <summary>
    /// The wide stroke takes the group's ink and the narrow one lies on top, leaving 3 units of ink
    /// on either side. Both passes draw the whole path, so branches such as those of the antlers
    /// join without ink lines across the forks.
    /// </summary>
    private static string Stalk(string path, Color color) =>
        $"<path d='{path}' stroke-width='12'/><path d='{path}' stroke='{color}' stroke-width='6'/>";

    /// <summary>Copies fanned out over the crown, so many degrees apart.</summary>
    private static string Ring(int count, float apart, string element, float lift) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"<g transform='translate(0 {-lift}) rotate({(i - (count - 1) / 2f) * apart})'>{element}</g>"
                )
        );
}
