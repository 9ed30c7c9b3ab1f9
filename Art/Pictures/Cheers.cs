/*
 * Draws cheering characters as SVG text on a round badge, 128 by 128. A property picks the badge
 * colour, outline, tone, FaceTop, eyes and mouth, and Draw joins them, for the monkeys by way of
 * MonkeyWith; each read builds the text again. The parts share coordinates centred on the head,
 * with y growing downwards, which Draw's group moves to (64, 74) and scales. Later text paints
 * over earlier: top.Behind, the clipped head and its line, top.InFront, mouth, eyes, then front.
 * The group also supplies the stroke and a fill of none, which parts inherit unless they name
 * their own.
 */
using Art.Meshes;
using static Art.Pictures.FaceTops;

namespace Art.Pictures;

/// <summary>
/// Characters that cheer a won level, one family: each stands on a round badge with sparkles and differs from the
/// others in head, colour, headwear, eyes, mouth and the thing it holds or wears.
/// </summary>
public static class Cheers
{
    /// <summary>
    /// The order is the stacking: lens, bridge, then the eyes, which so lie above the white of 0.7
    /// opacity and not behind it. The lens has its centre at x = 17 and a radius of 13, so its
    /// inner edge is at 17 - 13 = 4, just where the bridge from -4 to 4 stops; if one moves, the
    /// other must follow. The bridge names no stroke and shows only inside a group that gives it
    /// one, as Draw's does. Because the eyes are included, this text serves as the whole eyes
    /// argument.
    /// </summary>
    private static readonly string Spectacles =
        Pair($"<circle cx='17' cy='-4' r='13' fill='#FFF' fill-opacity='.7' stroke-width='4'/>")
        + "<path d='M-4 -6 H4'/>"
        + FaceEyes.Dots;
    /// <summary>
    /// Bare path data, not an element: Draw sets its outline between single quotes in four places,
    /// as the clip, the dark base, the lighter skin moved by (-2, -5) and the line on top, so one
    /// string keeps the four in step. The move leaves the base showing as shade along the lower
    /// right, while the clip cuts off what the skin would push out at the upper left. An outline
    /// should be a closed shape round the origin, since the cheeks, eyes and mouth have fixed
    /// places there.
    /// </summary>
    private static readonly string StarShape = SvgArt.PathOf(Outlines.Star(46, 0.55f), new Vector2(0, 2));

    /// <summary>A plain happy star.</summary>
    public static Sprite Star => Draw(Palette.Ocean, StarShape, Palette.Sun, new(), FaceEyes.Joyful, FaceMouths.Laugh);

    /// <summary>A fox with pointed ears and a white muzzle.</summary>
    public static Sprite Fox =>
        Draw(
            Palette.Mint,
            FaceOutlines.All[3],
            Palette.Orange,
            new(
                Pair(
                    Fill("M10 -36 L40 -72 L42 -14Z", Palette.Orange) + Patch("M22 -38 L37 -58 L36 -28Z", Palette.Cream)
                )
            ),
            FaceEyes.Dots,
            FaceMouths.Series[1],
            front: $"<path d='M-22 8 Q0 -4 22 8 Q12 40 0 44 Q-12 40 -22 8Z' fill='{Palette.Cream}' stroke='none'/>"
                + "<ellipse cy='10' rx='6' ry='4.5' fill='#2B2350' stroke='none'/>"
        );

    /// <summary>A white unicorn with a golden horn.</summary>
    public static Sprite Unicorn =>
        Draw(
            Palette.Berry,
            FaceOutlines.Round,
            Tone.Of(Palette.Cream),
            FaceTops.All[20](Palette.Berry, Palette.Sun),
            FaceEyes.Joyful,
            FaceMouths.Smile
        );

    /// <summary>A sheep in a ring of white wool.</summary>
    public static Sprite Sheep =>
        Draw(
            Palette.Grass,
            FaceOutlines.All[2],
            Palette.Stone,
            new(
                Ring(9, 40, Ball(0, -44, 17, Color.White), lift: 4),
                Pair(Fill("M34 -8 Q58 -16 62 -2 Q50 8 34 4Z", Palette.Stone.Dark))
                    + Ring(3, 26, Ball(0, -42, 12, Color.White), lift: 2)
            ),
            FaceEyes.Dots,
            FaceMouths.Smile
        );

    /// <summary>A monkey with round ears and a light face.</summary>
    public static Sprite Monkey => MonkeyWith(Palette.Sun, FaceEyes.Dots, FaceMouths.Smile, "");

    /// <summary>A second monkey, laughing, with a banana.</summary>
    public static Sprite MonkeyWithBanana =>
        MonkeyWith(
            Palette.Grape,
            FaceEyes.Joyful,
            FaceMouths.Laugh,
            $"<path d='M28 40 Q58 38 62 6 Q66 2 68 8 Q70 46 30 50Z' fill='{Palette.Sun}'/><path d='M62 6 L63 0' stroke-width='5'/>"
        );

    /// <summary>A friendly ghost.</summary>
    public static Sprite Ghost =>
        Draw(Palette.Grape, FaceOutlines.All[4], Tone.Of(Color.White), new(), FaceEyes.Wide, FaceMouths.Tongue);

    /// <summary>A robot with a square head, an antenna and bolts.</summary>
    public static Sprite Robot =>
        Draw(
            Palette.Coral,
            FaceOutlines.All[1],
            Palette.Steel,
            new(
                "<path d='M0 -40 V-62'/>" + Ball(0, -66, 8, Palette.Coral.Light),
                Pair(Fill("M41 -10 H52 V14 H41Z", Palette.Steel.Dark))
            ),
            Pair($"<rect x='6' y='-16' width='22' height='18' rx='4' fill='{Palette.Water.Light}'/>")
                + Pair($"<rect x='13' y='-11' width='8' height='8' rx='2' fill='{Palette.Ink}' stroke='none'/>"),
            $"<rect x='-18' y='14' width='36' height='14' rx='4' fill='#FFF'/><path d='M-6 14 V28 M6 14 V28' stroke-width='2.5'/>"
        );

    /// <summary>A detective in a brown hat, holding up a magnifier.</summary>
    public static Sprite Detective =>
        Draw(
            Palette.Sun,
            FaceOutlines.Round,
            Palette.Skins[1],
            new(
                InFront: Fill("M-36 -30 C-36 -74 36 -74 36 -30Z", Palette.Earth)
                    + Fill("M-50 -30 Q0 -44 52 -30 Q0 -20 -50 -30Z", Palette.Earth.Dark)
                    + Patch("M-35 -38 H35 V-32 H-35Z", Palette.Wood)
            ),
            FaceEyes.Dots,
            FaceMouths.Smile,
            front: "<path d='M30 18 L50 44' stroke-width='13'/>"
                + $"<path d='M30 18 L50 44' stroke='{Palette.Earth}' stroke-width='7'/>"
                + $"<circle cx='20' cy='4' r='19' fill='{Palette.Water.Light}' fill-opacity='.55' stroke-width='6'/>"
                + "<circle cx='20' cy='4' r='19' stroke='#D9921A' stroke-width='3'/>"
                + "<path d='M10 -6 Q14 -10 20 -11' stroke='#FFF' stroke-width='3'/>"
        );

    /// <summary>A queen with long hair and a golden crown.</summary>
    public static Sprite Queen =>
        Draw(
            Palette.Grape,
            FaceOutlines.Round,
            Palette.Skins[0],
            new(
                Fill("M-44 -10 C-52 -60 52 -60 44 -10 L50 44 Q0 54 -50 44Z", Palette.Earth),
                Fill("M-38 -22 Q0 -50 38 -22 Q40 -40 0 -46 Q-40 -40 -38 -22Z", Palette.Earth)
                    + FaceTops.All[1](Palette.Sun, Palette.Berry).InFront
            ),
            FaceEyes.Joyful,
            FaceMouths.Smile
        );

    /// <summary>A ninja in a hood with an open band for the eyes and a flying headband.</summary>
    public static Sprite Ninja =>
        Draw(
            Palette.Water,
            FaceOutlines.Round,
            Palette.Grape,
            new(Fill("M30 -20 Q54 -34 64 -24 Q52 -18 58 -6 Q44 -16 30 -10Z", Palette.Coral)),
            $"<path d='M-42 -18 Q0 -26 42 -18 V6 Q0 0 -42 6Z' fill='{Palette.Skins[1].Main}'/>" + FaceEyes.Dots,
            $"<path d='M-43 -24 Q0 -32 43 -24' stroke='{Palette.Coral}' stroke-width='6'/><path d='M-10 24 Q0 30 10 24' stroke='{Palette.Grape.Light}'/>"
        );

    /// <summary>A superhero with a flowing cape, an eye mask and a star on her brow.</summary>
    public static Sprite Superhero =>
        Draw(
            Palette.Sun,
            FaceOutlines.Round,
            Palette.Skins[2],
            new(
                Fill("M-30 20 Q-70 40 -60 62 Q0 50 60 62 Q70 40 30 20Z", Palette.Coral)
                    + Fill("M-44 -6 C-50 -60 50 -60 44 -6 Q40 -30 0 -36 Q-40 -30 -44 -6Z", Palette.Earth.Dark),
                Fill("M-40 -14 C-40 -52 40 -52 40 -14 Q0 -40 -40 -14Z", Palette.Earth.Dark)
                    + $"<path d='{SvgArt.PathOf(Outlines.Star(9, 0.5f), new Vector2(0, -32))}' fill='{Palette.Sun}' stroke-width='2.5'/>"
            ),
            FaceEyes.Series[5].Open,
            FaceMouths.Grin
        );

    /// <summary>A child in a cap, grinning.</summary>
    public static Sprite Child =>
        Draw(
            Palette.Berry,
            FaceOutlines.Round,
            Palette.Skins[3],
            FaceTops.All[10](Palette.Skins[3], Palette.Ocean),
            FaceEyes.Dots,
            FaceMouths.Grin
        );

    /// <summary>A nerd with big glasses, a side parting and buck teeth.</summary>
    public static Sprite Nerd =>
        Draw(
            Palette.Mint,
            FaceOutlines.All[1],
            Palette.Skins[0],
            new(InFront: Fill("M-40 -18 C-42 -50 40 -52 40 -20 Q20 -34 -6 -30 Q-24 -20 -40 -18Z", Palette.Earth)),
            Spectacles,
            FaceMouths.Series[5]
        );

    /// <summary>A face in love, with heart eyes and hearts floating up.</summary>
    public static Sprite InLove =>
        Draw(
            Palette.Berry.Light,
            FaceOutlines.Round,
            Palette.Coral,
            new(Heart(-44, -46, 0.8f) + Heart(44, -58, 0.6f) + Heart(50, -20, 0.45f)),
            FaceEyes.Hearts.Replace(Palette.Coral.ToString(), Palette.Berry.Dark.ToString()),
            FaceMouths.Laugh
        );

    /// <summary>A relaxed face in sunglasses, sipping a drink.</summary>
    public static Sprite Relax =>
        Draw(
            Palette.Water,
            FaceOutlines.Round,
            Palette.Sun,
            new(),
            FaceEyes.Shades,
            FaceMouths.Smile,
            front: $"<path d='M22 22 H48 L45 50 H25Z' fill='{Palette.Orange.Light}'/>"
                + $"<path d='M40 22 L45 2 H52' stroke='{Palette.Coral}' stroke-width='4'/>"
                + Ball(26, 22, 7, Palette.Mint)
        );

    /// <summary>A grey rock with a face, and two pebbles beside it.</summary>
    public static Sprite Rocks =>
        Draw(
            Palette.Ocean.Light,
            "M-6 -40 C14 -46 38 -32 44 -6 C50 20 40 42 6 44 C-24 46 -48 36 -46 8 C-44 -20 -26 -34 -6 -40Z",
            Palette.Stone,
            new(
                Fill("M-58 32 Q-58 18 -46 20 Q-36 22 -38 34Z", Palette.Stone.Dark)
                    + Fill("M44 38 Q42 26 52 24 Q62 26 60 38Z", Palette.Stone)
            ),
            FaceEyes.Joyful,
            FaceMouths.Grin,
            front: $"<path d='M-20 -30 Q-10 -34 0 -32 M20 32 L28 26' stroke='{Palette.Stone.Dark}' stroke-width='3'/>"
        );

    /// <summary>A round face blown up like a balloon, with its knot and string.</summary>
    public static Sprite BlowUp =>
        Draw(
            Palette.Sun.Light,
            FaceOutlines.Round,
            Palette.Berry,
            new("<path d='M0 50 Q-10 64 4 76' stroke-width='3'/>" + Fill("M-7 48 L0 40 L7 48Z", Palette.Berry.Dark)),
            FaceEyes.Wide,
            "<ellipse cy='24' rx='7' ry='6' fill='#2B2350'/>"
                + Pair($"<circle cx='30' cy='16' r='8' fill='{Palette.Coral}' opacity='.5' stroke='none'/>")
        );

    /// <summary>A gold medal with a face, a "1" and its ribbon.</summary>
    public static Sprite FirstPlace =>
        Draw(
            Palette.Coral.Light,
            FaceOutlines.Round,
            Palette.Sun,
            new(
                Fill("M-34 -74 L-8 -38 L8 -38 L-14 -74Z", Palette.Ocean)
                    + Fill("M34 -74 L8 -38 L-8 -38 L14 -74Z", Palette.Coral)
            ),
            "<circle r='34' cy='0' stroke='#D9921A' stroke-width='3' fill='none'/>" + FaceEyes.Joyful,
            FaceMouths.Smile,
            front: SvgArt.Headline("1", 0, -12, 26)
        );

    /// <summary>A very big head with big ears and a curl, filling its badge.</summary>
    public static Sprite BigHead =>
        Draw(
            Palette.Ocean,
            FaceOutlines.Round,
            Palette.Skins[1],
            new(
                Pair(Ball(44, 2, 11, Palette.Skins[1].Main)),
                Fill("M-30 -30 C-30 -52 10 -54 18 -40 C22 -50 36 -46 32 -34 Q0 -44 -30 -30Z", Palette.Earth)
            ),
            FaceEyes.Dots,
            FaceMouths.Laugh,
            scale: 1.08f
        );

    /// <summary>A yellow chick with a red comb, a beak and little wings.</summary>
    public static Sprite Chick =>
        Draw(
            Palette.Grass.Light,
            FaceOutlines.Round,
            Tone.Of(Palette.Sun.Light),
            new(
                Fill("M-8 -40 Q-14 -58 -2 -56 Q2 -68 10 -58 Q20 -56 12 -40Z", Palette.Coral)
                    + Pair(Fill("M38 4 Q60 -4 58 22 Q48 26 38 18Z", Palette.Sun))
            ),
            FaceEyes.Dots,
            FaceMouths.Series[3]
        );

    /// <summary>A face with fair hair in bunches.</summary>
    public static Sprite Blondie =>
        Draw(
            Palette.Grape.Light,
            FaceOutlines.Round,
            Palette.Skins[1],
            FaceTops.All[17](Palette.Skins[1], Tone.Of(Palette.Sun.Light)),
            FaceEyes.Joyful,
            FaceMouths.Grin
        );

    /// <summary>A wizard in a starry hat.</summary>
    public static Sprite Wizard =>
        Draw(
            Palette.Mint.Light,
            FaceOutlines.All[3],
            Palette.Skins[0],
            new(
                Fill("M-30 10 Q0 66 30 10 Q0 26 -30 10Z", Color.White),
                FaceTops.All[18](Palette.Skins[0], Palette.Grape).InFront
            ),
            FaceEyes.Dots,
            FaceMouths.Smile
        );

    /// <summary>A chef in a tall white hat with a curly moustache.</summary>
    public static Sprite Chef =>
        Draw(
            Palette.Coral,
            FaceOutlines.Round,
            Palette.Skins[1],
            FaceTops.All[14](Palette.Skins[1], Palette.Ocean),
            FaceEyes.Joyful,
            FaceMouths.Smile
                + $"<path d='M0 12 C-6 4 -20 6 -24 14 C-16 12 -8 14 0 16 C8 14 16 12 24 14 C20 6 6 4 0 12Z' fill='{Palette.Earth}'/>"
        );

    /// <summary>
    /// The ears go in as the part behind the head, so the head is painted over whatever it overlaps
    /// of them. The inner ear is an arc of radius 7 that starts at (35, -6) and ends 0.1 lower. SVG
    /// leaves out an arc that ends where it starts, so this small gap is what lets it run almost
    /// full circle, round (42, -6), which is the ear's own centre. The light face comes ahead of
    /// the eyes in one string, so the eyes lie on top of it. An empty front adds nothing.
    /// </summary>
    private static Sprite MonkeyWith(Color badge, string eyes, string mouth, string front) =>
        Draw(
            badge,
            FaceOutlines.Round,
            Palette.Earth,
            new(Pair(Ball(42, -6, 15, Palette.Earth) + Patch("M35 -6 a7 7 0 1 1 0 .1Z", Palette.Wood.Light))),
            $"<path d='M-34 -4 C-34 -34 -4 -30 0 -18 C4 -30 34 -34 34 -4 C38 30 20 40 0 40 C-20 40 -38 30 -34 -4Z' fill='{Palette.Wood.Light}' stroke='none'/>"
                + eyes,
            mouth,
            front
        );

    /// <summary>
    /// The size scales only the 30 given to Outlines.Heart: 0.8 makes 24, 0.6 makes 18 and 0.45
    /// makes 13.5. The stroke stays at 2.5 throughout, so a small heart has a relatively heavier
    /// line; Draw's usual scale of 0.78 then brings it to 1.95 on the badge. The fill is fixed at
    /// Coral: InLove swaps Coral for Berry.Dark in the text of the eyes alone, before Draw joins
    /// the parts, and so leaves these hearts as they are.
    /// </summary>
    private static string Heart(float x, float y, float size) =>
        $"<path d='{SvgArt.PathOf(Outlines.Heart(30 * size), new Vector2(x, y))}' fill='{Palette.Coral}' stroke-width='2.5'/>";

    // The badge, with its sparkles, is common to all; the head is drawn as the kit's faces are, a little smaller.
    private static Sprite Draw(
        Color badge,
        string outline,
        Tone tone,
        FaceTop top,
        string eyes,
        string mouth,
        string front = "",
        float scale = 0.78f
    ) =>
        SvgArt.Sprite(
            128,
            128,
            $"""
            {SvgArt.Gradient("badge", badge.Lighten(0.35f), badge)}
            {SvgArt.Gradient("skin", tone.Light, tone.Main)}
            <clipPath id='head'><path d='{outline}'/></clipPath>
            <circle cx='64' cy='67' r='58' fill='{Palette.Ink}' opacity='.2'/>
            <circle cx='64' cy='64' r='58' fill='url(#badge)' {SvgArt.Ink(3)}/>
            <path d='M22 40 Q30 20 52 12' fill='none' stroke='#FFF' stroke-width='4' opacity='.6'/>
            <g fill='#FFF' opacity='.85'>
              <path d='M16 86 l3 -8 l3 8 l8 3 l-8 3 l-3 8 l-3 -8 l-8 -3Z'/>
              <path d='M104 28 l2 -6 l2 6 l6 2 l-6 2 l-2 6 l-2 -6 l-6 -2Z'/>
              <circle cx='108' cy='96' r='3.5'/><circle cx='26' cy='28' r='2.5'/>
            </g>
            <g transform='translate(64 74) scale({scale})' {SvgArt.Ink(3.5f)} fill='none'>
              {top.Behind}
              <g clip-path='url(#head)' stroke='none'>
                <path d='{outline}' fill='{Color.Lerp(tone.Main, tone.Dark, 0.6f)}'/>
                <path d='{outline}' fill='url(#skin)' transform='translate(-2 -5)'/>
                <path d='M-29 -22 Q-24 -30 -15 -33' stroke='#FFF' stroke-width='4' opacity='.7'/>
                {Pair($"<ellipse cx='28' cy='11' rx='7' ry='4.5' fill='{Palette.Coral}' opacity='.45'/>")}
              </g>
              <path d='{outline}'/>
              {top.InFront}
              {mouth}{eyes}{front}
            </g>
            """
        );

    /// <summary>
    /// Names a fill because Draw's group sets none, under which a path shows as a line only. It
    /// names no stroke and so inherits the group's, which suits shapes with an edge of their own,
    /// such as hats and hair. The path must be path data alone, as it is set between single quotes.
    /// With the usual scale, the fox's ear tip at (40, -72) lands at 64 + 40 * 0.78 = 95.2 across
    /// and 74 - 72 * 0.78 = 17.84 down. The head's clip does not apply to it, so it may reach past
    /// the outline.
    /// </summary>
    private static string Fill(string path, Color color) => $"<path d='{path}' fill='{color}'/>";

    /// <summary>
    /// Turns off the stroke inherited from Draw's group, for marks inside a shape that already has
    /// its line, such as the fox's inner ear or the band on the detective's hat. A patch has to
    /// follow its shape in the string, since SVG paints in the order of the text and the shape's
    /// fill would cover a patch written before it. For ears, shape and patch are joined first and
    /// handed to Pair as one text, so that the mark stays with its shape.
    /// </summary>
    private static string Patch(string path, Color color) => $"<path d='{path}' fill='{color}' stroke='none'/>";

    /// <summary>
    /// Keeps the inherited stroke as Fill does. Half of that line lies outside the radius, so the
    /// ball looks slightly larger than its number. What it is written after, it covers: the robot's
    /// antenna runs up to y = -62, and the ball centred at -66 with radius 8 reaches down to -58,
    /// so it hides the last 4 units. A ball meant for Ring is placed straight above the origin,
    /// with x = 0 and a negative y, because Ring turns it from there.
    /// </summary>
    private static string Ball(float x, float y, float radius, Color color) =>
        $"<circle cx='{x}' cy='{y}' r='{radius}' fill='{color}'/>";

    /// <summary>
    /// Fans out copies of the element evenly about the vertical. Three at 26 give -26, 0 and 26
    /// degrees; nine at 40 run from -160 to 160 and close the circle, as 9 * 40 is 360. SVG applies
    /// the rightmost transform first, so a copy turns about the head's centre and is then raised
    /// straight up by lift. The sheep's ball at (0, -44), turned by 40, goes to about (28.3,
    /// -33.7), and a lift of 4 brings it to y = -37.7. Later copies overlap earlier ones, and a
    /// count of 0 gives an empty string.
    /// </summary>
    private static string Ring(int count, float apart, string element, float lift) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"<g transform='translate(0 {-lift}) rotate({(i - (count - 1) / 2f) * apart})'>{element}</g>"
                )
        );
}
