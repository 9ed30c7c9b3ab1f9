/*
 * Holds the flat art as SVG fragments drawn on a 100 by 100 square, and composes them into
 * sprites. Card shows one fragment alone, while Drink layers several around a glass, and both
 * place them through At, which also puts the common ink on them. The fragments are constants,
 * whereas the bottle, the selection frame and the examples are sprites made when the class is
 * initialized.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>The pictures of cards and finished drinks. Each topping is drawn once, 100 square, and used in both.</summary>
internal static class Pictures
{
    public const string IceCube = """
        <rect x='16' y='16' width='68' height='68' rx='16' fill='#A3E8FF' transform='rotate(-10 50 50)'/>
        <path d='M30 48 l-2 -12 q0 -5 6 -6 l12 -2' fill='none' stroke='#FFF' stroke-width='7'/>
        """;

    public const string Strawberry = """
        <path d='M50 92 C26 80 14 56 18 40 C24 20 76 20 82 40 C86 56 74 80 50 92Z' fill='#FF5A5F'/>
        <path d='M24 28 L38 22 L36 10 L50 18 L64 10 L62 22 L76 28 L60 36 L50 30 L40 36Z' fill='#45A34F'/>
        <path d='M34 50 v3 M50 48 v3 M66 50 v3 M42 66 v3 M58 66 v3' stroke='#FFE27A' stroke-width='5'/>
        """;

    public const string Lemon = """
        <circle cx='50' cy='50' r='40' fill='#FFC93C'/><circle cx='50' cy='50' r='31' fill='#FFE27A' stroke='#FFF6E5'/>
        <path d='M50 20 V80 M24 35 L76 65 M76 35 L24 65' stroke='#FFF6E5'/>
        """;

    public const string Cream = """
        <rect x='10' y='64' width='80' height='26' rx='13' fill='#FFF'/><rect x='20' y='44' width='60' height='24' rx='12' fill='#FFF'/>
        <path d='M34 46 C24 28 50 28 50 8 C66 18 78 36 66 46Z' fill='#FFF'/><path d='M24 82 h50 M32 61 h34' stroke='#E6DCF5'/>
        """;

    public const string CreamBad = """
        <rect x='5' y='62' width='90' height='26' rx='13' fill='#FFF'/>
        <path d='M26 64 C10 44 50 50 60 32 C74 40 88 56 74 64Z' fill='#FFF'/><path d='M20 80 h58' stroke='#E6DCF5'/>
        """;

    /// <summary>
    /// The second dollop repeats the first one's outline 42 units to the right, in pink.
    /// </summary>
    public const string Dollops = """
        <path d='M8 86 C0 66 24 64 28 48 C36 62 58 66 50 86Z' fill='#FFF'/><circle cx='28' cy='44' r='9' fill='#C93A4B'/>
        <path d='M50 86 C42 66 66 64 70 48 C78 62 100 66 92 86Z' fill='#FFA8DC'/><circle cx='70' cy='44' r='9' fill='#C93A4B'/>
        """;

    public const string Decor = """
        <path d='M56 36 L36 94' stroke-width='6'/>
        <path d='M16 30 L64 8 L94 56 Q54 50 16 30Z' fill='#FF7AC6'/><path d='M64 8 L40 41 Q54 47 68 51Z' fill='#FFF6E5'/>
        """;

    /// <summary>
    /// One path is stroked three times. The 19-wide stroke takes the inherited ink and shows as a
    /// border of 4 on each side of the 11-wide white one, and coral dashes of 10 on top let the
    /// white through between them. The two inner paths stop about 3 units short at both ends, so
    /// that the ink closes the straw there.
    /// </summary>
    public const string Straw = """
        <g fill='none' stroke-linecap='butt'><path d='M66 97 L48 26 Q45 15 34 14 L10 11' stroke-width='19'/>
        <path d='M65.2 94 L48 26 Q45 15 34 14 L13 11.4' stroke='#FFF' stroke-width='11'/>
        <path d='M65.2 94 L48 26 Q45 15 34 14 L13 11.4' stroke='#FF5A5F' stroke-width='11' stroke-dasharray='10'/></g>
        """;

    public const string Wafer = """
        <g transform='rotate(25 50 50)'><rect x='39' y='4' width='22' height='92' rx='6' fill='#FAD39A'/>
        <path d='M43 22 l14 -6 M43 42 l14 -6 M43 62 l14 -6 M43 82 l14 -6' stroke='#8A5A3B' stroke-width='6'/></g>
        """;

    public const string Chocolate = """
        <g transform='rotate(-15 50 50)'><rect x='24' y='10' width='52' height='80' rx='6' fill='#8A5A3B'/>
        <path d='M50 12 V88 M26 37 H74 M26 63 H74' stroke='#5E3B2C'/><path d='M32 27 v-9 h9' fill='none' stroke='#D2A47C'/></g>
        """;

    /// <summary>
    /// The cone stands upside down, its tip at the top. It is painted after the scoop and so covers
    /// the scoop's upper part.
    /// </summary>
    public const string Cone = """
        <g transform='rotate(25 50 50)'><circle cx='50' cy='70' r='24' fill='#7DF0BC'/><path d='M26 58 L50 2 L74 58Z' fill='#E5A55D'/>
        <path d='M42 30 L62 52 M58 30 L38 52' stroke='#B8723A' stroke-width='3'/></g>
        """;

    /// <summary>White, to be tinted with a liquid's colour.</summary>
    public static readonly Sprite Bottle = Card(
        """
        <path d='M42 14 V26 Q28 34 28 48 V86 Q28 95 37 95 H63 Q72 95 72 86 V48 Q72 34 58 26 V14Z' fill='#FFF'/>
        <rect x='39' y='4' width='22' height='12' rx='4' fill='#BBB'/><path d='M30 54 H70 V76 H30Z' fill='#D8D8D8' stroke='none'/>
        """
    );

    /// <summary>
    /// The corner curve ends at 4 + 52 = 56, so 57 lies just past it and leaves 6 units in the
    /// middle. Change the radius and this number together.
    /// </summary>
    public static readonly Sprite Selection = SvgArt.Sprite(
        120,
        120,
        $"<rect x='4' y='4' width='112' height='112' rx='52' fill='{Palette.Sun}' {SvgArt.Ink(6)}/>",
        new Vector4(57)
    );

    /// <summary>
    /// Within a string, later pieces cover earlier ones: the cream hides part of the wafer. The
    /// third argument lies behind the glass and the fourth in front of it. The first ice cube, at
    /// 28, 68 and scale 0.34, spans about 33 to 57 across and 73 to 97 down before its tilt, well
    /// below the glass's edge at 66.
    /// </summary>
    public static readonly Sprite[] Examples =
    [
        Drink(
            Palette.Coral,
            Palette.Sun,
            At(Straw, -6, 2, 0.8f) + At(Decor, 46, 10, 0.7f),
            At(IceCube, 28, 68, 0.34f) + At(IceCube, 58, 76, 0.34f)
        ),
        Drink(
            Palette.Berry,
            Palette.Cream,
            At(Wafer, 56, 4, 0.7f) + At(Cream, 18, -4, 0.82f),
            At(Strawberry, 30, 72, 0.32f) + At(Strawberry, 60, 80, 0.32f)
        ),
        Drink(
            Palette.Ocean,
            Palette.Mint,
            At(Straw, -6, 2, 0.8f) + At(IceCube, 52, 34, 0.42f),
            At(Lemon, 28, 70, 0.36f) + At(Lemon, 56, 84, 0.36f)
        ),
        Drink(
            Palette.Earth,
            Palette.Cream,
            At(Chocolate, 2, 16, 0.6f) + At(Cone, 56, 2, 0.64f) + At(CreamBad, 14, -12, 0.92f),
            ""
        ),
    ];

    public static Sprite Card(string drawing) => SvgArt.Sprite(100, 100, At(drawing, 0, 0, 1));

    /// <summary>
    /// The scale applies first and the shift second, so x and y are in the finished picture's
    /// units: the straw's foot at (66, 97), placed at -6, 2 and 0.8, lands at (46.8, 79.6), behind
    /// the glass. Shapes inherit the ink from the group unless they set their own stroke.
    /// </summary>
    private static string At(string drawing, float x, float y, float scale) =>
        $"<g transform='translate({x} {y}) scale({scale})' {SvgArt.Ink(4)}>{drawing}</g>";

    /// <summary>
    /// The colours come bottom first but go to the gradient top first. The glass is painted between
    /// the two sets of toppings, so it covers the lower ends of those above.
    /// </summary>
    private static Sprite Drink(Color bottom, Color top, string above, string inside) =>
        SvgArt.Sprite(
            120,
            170,
            $"""
            {SvgArt.Gradient("drink", top, bottom)}{above}
            <path d='M20 66 H100 L90 158 Q89 166 80 166 H40 Q31 166 30 158Z' fill='url(#drink)' {SvgArt.Ink(
                4
            )}/>{inside}
            <path d='M35 116 l3 34' stroke='#FFF' stroke-width='5' opacity='0.7'/>
            """
        );
}
