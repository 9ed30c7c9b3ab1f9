/*
 * Draws the game's icons as SVG text, filled with Palette colours and handed to SvgArt.Sprite with
 * the width and height of the canvas. Shapes written later cover earlier ones, so the order of the
 * elements in a string is part of the drawing. The simple icons are fixed pictures, while Vacuum
 * works out its coordinates from a tank scale and a level. Outlines come from SvgArt.Ink, either
 * through the shared field or with a smaller number for finer shapes.
 */
namespace Games.Mireloom.Game.Content;

/// <summary>The game's generated pictures: the cash icon, the three characteristics, the vacuums and the portraits.</summary>
internal static class Pictures
{
    /// <summary>
    /// This text is spliced inside a tag, so it has to remain a run of attributes. The shapes that
    /// carry it write no stroke of their own, since XML rejects an attribute given twice.
    /// </summary>
    private static readonly string Ink = SvgArt.Ink(8);

    /// <summary>
    /// The group is scaled by 0.6, so its coordinates lie on a grid of 160 by 120 that shrinks to
    /// the 96 by 72 canvas. The darker note comes first, 6 right and 10 down, and shows only as an
    /// edge behind the front one.
    /// </summary>
    public static Sprite Cash() =>
        SvgArt.Sprite(
            96,
            72,
            $"""
            <g transform='scale(0.6)'>
            <rect x='14' y='22' width='132' height='80' rx='14' fill='{Palette.Mint.Dark}' {Ink}/>
            <rect x='8' y='12' width='132' height='80' rx='14' fill='{Palette.Mint}' {Ink}/>
            <circle cx='74' cy='52' r='22' fill='{Palette.Mint.Light}' {SvgArt.Ink(6)}/>
            <path d='M74 38 V66 M82 44 C70 38 62 46 74 52 C86 58 78 66 66 60' fill='none' {SvgArt.Ink(6)}/>
            <path d='M22 24 h30' stroke='#FFF' stroke-width='7' opacity='.7'/>
            </g>
            """
        );

    /// <summary>
    /// The bottle is symmetrical about x = 60, half the canvas. Its cap is written after the body
    /// to cover the top of the neck.
    /// </summary>
    public static Sprite Plastic() =>
        SvgArt.Sprite(
            120,
            150,
            $"""
            <path d='M44 10 h32 v18 l14 16 v92 a8 8 0 0 1 -8 8 h-44 a8 8 0 0 1 -8 -8 v-92 l14 -16 z' fill='{Palette.Water}' {Ink}/>
            <rect x='40' y='4' width='40' height='14' rx='4' fill='{Palette.Ocean}' {Ink}/>
            <path d='M46 60 v60' stroke='#FFF' stroke-width='9' opacity='.6'/>
            """
        );

    /// <summary>
    /// Speed, Range and Capacity share a disc of radius 60 in the middle of a 140 canvas, which
    /// keeps them equal in size and leaves 10 on each side for the outline.
    /// </summary>
    public static Sprite Speed() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <circle cx='70' cy='70' r='60' fill='{Palette.Sun}' {Ink}/>
            <path d='M80 18 L40 78 H68 L58 122 L102 58 H74 Z' fill='#FFF' {SvgArt.Ink(7)}/>
            """
        );

    /// <summary>
    /// The white ring covers radii 33 to 43, so the disc's colour shows between it and the dot of
    /// radius 14.
    /// </summary>
    public static Sprite Range() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <circle cx='70' cy='70' r='60' fill='{Palette.Grape}' {Ink}/>
            <circle cx='70' cy='70' r='38' fill='none' stroke='#FFF' stroke-width='10'/>
            <circle cx='70' cy='70' r='14' fill='#FFF' {SvgArt.Ink(5)}/>
            """
        );

    /// <summary>
    /// The box ends at y = 90, just where the wheels begin: centre 100 less radius 10. The handle
    /// starts and ends on the box's top edge at 46.
    /// </summary>
    public static Sprite Capacity() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <circle cx='70' cy='70' r='60' fill='{Palette.Coral}' {Ink}/>
            <rect x='34' y='46' width='72' height='44' rx='8' fill='#FFF' {SvgArt.Ink(7)}/>
            <circle cx='48' cy='100' r='10' fill='{Palette.Ink}'/>
            <circle cx='92' cy='100' r='10' fill='{Palette.Ink}'/>
            <path d='M50 46 v-12 h40 v12' fill='none' {SvgArt.Ink(7)}/>
            """
        );

    public static Sprite Upgrade() =>
        SvgArt.Sprite(
            120,
            120,
            $"""
            <path d='M60 8 L108 58 H80 V110 H40 V58 H12 Z' fill='{Palette.Mint}' {Ink}/>
            <path d='M52 62 V98' stroke='#FFF' stroke-width='8' opacity='.6'/>
            """
        );

    public static Sprite Ad() =>
        SvgArt.Sprite(
            140,
            120,
            $"""
            <rect x='8' y='8' width='124' height='90' rx='16' fill='{Palette.Ocean}' {Ink}/>
            <path d='M58 32 L94 53 L58 74 Z' fill='#FFF' {SvgArt.Ink(6)}/>
            <path d='M44 112 h52' {Ink}/>
            """
        );

    /// <summary>
    /// A round vacuum on wheels under a clear dome, as in the park; each level has its own colour, a bigger tank and
    /// its stars, and the later ones carry spare tanks and a light.
    /// </summary>
    public static Sprite Vacuum(Tone tone, float tank, int level)
    {
        // All that belongs to the tank scales with this factor, while the canvas, ground shadow,
        // nozzle and wheel radius stay fixed. At scale 1 the body is 88 wide and 70 high.
        var (half, height) = (44 * tank, 70 * tank);
        // The body stands on y = 150 and grows upwards, so a bigger tank moves the top and not the
        // base: scale 1 gives 80.
        var top = 150 - height;
        // Subtracting (level - 1) / 2f centres the row: three stars at scale 1 stand at x = 83,
        // 100 and 117. The float division matters for even levels, where two stand at 91.5 and
        // 108.5. Level 0 gives no stars, and a negative level makes Range throw. Five stars just
        // span the body; a sixth would stick out past its sides.
        var stars = string.Concat(
            Enumerable
                .Range(0, level)
                .Select(i =>
                    $"<path transform='translate({100 + (i - (level - 1) / 2f) * 17 * tank} {150 - height * 0.42f}) scale({0.5f * tank})' d='{StarPath}' fill='{Palette.Sun}' {SvgArt.Ink(3)}/>"
                )
        );
        // Each spare tank reaches 2 units, times the scale, under the body's side, so no gap shows
        // between them.
        var spares =
            level >= 3
                ? $"""
                    <rect x='{100 - half - 20 * tank}' y='{top + 18 * tank}' width='{22 * tank}' height='{44
                        * tank}' rx='{11 * tank}' fill='{tone.Light}' {Ink}/>
                    <rect x='{100 + half - 2 * tank}' y='{top + 18 * tank}' width='{22 * tank}' height='{44
                        * tank}' rx='{11 * tank}' fill='{tone.Light}' {Ink}/>
                    """
                : "";
        // The lamp's upper edge lies at 150 - 120 * tank, so from level 5 on a scale above 1.25
        // pushes it off the canvas.
        var light =
            level >= 5
                ? $"<circle cx='100' cy='{top - 40 * tank}' r='{10 * tank}' fill='{Palette.Coral.Light}' {SvgArt.Ink(5)}/>"
                : "";
        // The hose is one curve stroked twice, 24 wide in ink and 12 in stone, which leaves a dark
        // rim of 6 on each side. Hose, spare tanks and dome come before the body, which hides the
        // hose's end and the dome's lower half. The stars follow the body so that they lie on top
        // of it.
        return SvgArt.Sprite(
            200,
            200,
            $"""
            <ellipse cx='100' cy='180' rx='78' ry='12' fill='{Palette.Ink}' opacity='.2'/>
            <path d='M150 150 C170 100 150 60 {100 + half * 0.6f} {top
                + 20 * tank}' fill='none' stroke='{Palette.Ink}' stroke-width='24'/>
            <path d='M150 150 C170 100 150 60 {100 + half * 0.6f} {top
                + 20 * tank}' fill='none' stroke='{Palette.Stone}' stroke-width='12'/>
            <rect x='130' y='148' width='54' height='22' rx='9' fill='{tone.Dark}' {Ink}/>
            {spares}
            {light}
            <ellipse cx='100' cy='{top + 4 * tank}' rx='{half * 0.8f}' ry='{28
                * tank}' fill='{Palette.Water.Light}' {Ink}/>
            <ellipse cx='{100 - half * 0.3f}' cy='{top - 8 * tank}' rx='{8 * tank}' ry='{5
                * tank}' fill='#FFF' opacity='.8'/>
            <rect x='{100 - half}' y='{top}' width='{2 * half}' height='{height}' rx='{20 * tank}' fill='{tone}' {Ink}/>
            <rect x='{100 - half}' y='{150 - height * 0.3f}' width='{2 * half}' height='{12
                * tank}' fill='{tone.Dark}'/>
            <rect x='{100 - half - 6}' y='{150 - 14}' width='{2 * half
                + 12}' height='18' rx='9' fill='{Palette.Ink.Lighten(0.25f)}' {Ink}/>
            <rect x='{100 - half * 0.7f}' y='{top + 10 * tank}' width='{12 * tank}' height='{30
                * tank}' rx='6' fill='#FFF' opacity='.5'/>
            {stars}
            <circle cx='{100 - 30 * tank}' cy='166' r='14' fill='{Palette.Ink}'/>
            <circle cx='{100 + 30 * tank}' cy='166' r='14' fill='{Palette.Ink}'/>
            """
        );
    }

    /// <summary>
    /// The star is drawn round the origin, 20 to either side, so the scale in Vacuum shrinks it in
    /// place and the translate alone sets where it stands.
    /// </summary>
    private const string StarPath = "M0 -20 L6 -7 L20 -6 L9 3 L12 17 L0 10 L-12 17 L-9 3 L-20 -6 L-6 -7 Z";
}
