/*
 * Pairs sprite names from ResourceMap with functions that make the sprites, so listing the table
 * draws nothing until an entry's function is called. Some entries hand on shapes or icons defined
 * elsewhere, recoloured from the palette, and the rest call the private makers below, which write
 * SVG text and pass it to SvgArt.Sprite with a canvas width and height. In that text y grows
 * downwards and later elements paint over earlier ones, so the order of the elements matters.
 * Nothing here keeps a finished sprite, so a private maker builds its sprite again on each call.
 */
using Art.Skin;

namespace Games.Mireloom.Game.Content;

/// <summary>The catalogue's further sprites: button faces, frames, bars, setting icons and small badges.</summary>
internal static class CataloguePictures
{
    /// <summary>
    /// Attribute text, not a colour: it is spliced inside an element's tag, after the fill.
    /// Elements that take it set no stroke attributes of their own, because an attribute given
    /// twice makes the markup invalid.
    /// </summary>
    private static readonly string Ink = SvgArt.Ink(8);

    /// <summary>Every further sprite, by its name.</summary>
    public static IEnumerable<(string Name, Func<Sprite> Make)> All() =>
        [
            (ResourceMap.BubbleTail, BubbleTail),
            (ResourceMap.ButtonBlue, () => Sprites.Button(Palette.Ocean)),
            (ResourceMap.ButtonBlueDisabled, () => Sprites.GreyButton),
            (ResourceMap.ButtonGreen, () => Sprites.Button(Palette.Mint)),
            (ResourceMap.ButtonGreenDisabled, () => Sprites.GreyButton),
            (ResourceMap.ButtonOrange, () => Sprites.Button(Palette.Orange)),
            (
                ResourceMap.ButtonClose,
                () =>
                    RoundBadge(
                        Palette.Coral,
                        "<path d='M48 48 L92 92 M92 48 L48 92' stroke='#FFF' stroke-width='14' stroke-linecap='round'/>"
                    )
            ),
            (
                ResourceMap.ButtonNextLevel,
                () =>
                    RoundBadge(
                        Palette.Mint,
                        "<path d='M44 70 H90 M72 48 L96 70 L72 92' fill='none' stroke='#FFF' stroke-width='14' stroke-linecap='round' stroke-linejoin='round'/>"
                    )
            ),
            (ResourceMap.ButtonSettings, () => Icons.Gear),
            (ResourceMap.ButtonUpgrade, Pictures.Upgrade),
            (ResourceMap.CheckBoxChecked, () => CheckBox(true)),
            (ResourceMap.CheckBoxEmpty, () => CheckBox(false)),
            (ResourceMap.CleanUp, Broom),
            (ResourceMap.FrameWhiteContainer, () => Sprites.Panel(Color.White)),
            (ResourceMap.FrameWhiteContainerRedBorder, RedBorderFrame),
            (ResourceMap.icon_lock, () => Icons.Lock),
            (ResourceMap.IconLock, () => Icons.Lock),
            (ResourceMap.icon_ulocked, OpenLock),
            (ResourceMap.icon_vacuum_1, () => Pictures.Vacuum(Palette.Sun, 0.95f, 1)),
            (ResourceMap.icon_vacuum_2, () => Pictures.Vacuum(Palette.Mint, 0.97f, 2)),
            (ResourceMap.icon_vacuum_3, () => Pictures.Vacuum(Palette.Ocean, 1.0f, 3)),
            (ResourceMap.icon_vacuum_4, () => Pictures.Vacuum(Palette.Grape, 1.02f, 4)),
            (ResourceMap.icon_vacuum_5, () => Pictures.Vacuum(Palette.Coral, 1.05f, 5)),
            (ResourceMap.IconAssistantMover, () => Faces.Nth(5)),
            (ResourceMap.IconNotification, Notification),
            (ResourceMap.IconSunVfx, SunIcon),
            (ResourceMap.ImageBgr, () => Sprites.Gradient(Palette.SkyTop, Palette.SkyBottom)),
            (ResourceMap.lvl_back, () => Sprites.Pill(Palette.Ink.Lighten(0.15f), 90)),
            (ResourceMap.Popup_Body_Bgr, () => Sprites.Panel(Palette.Cream)),
            (ResourceMap.Popup_Body_Round_Bgr, () => Sprites.Pill(Palette.Cream, 160)),
            (ResourceMap.Popup_Body_Title, () => Sprites.Ribbon(Palette.Ocean)),
            (ResourceMap.ProgressBar_Bgr, () => Sprites.Pill(Palette.Cream, 60)),
            (ResourceMap.ProgressBar_FillBlue, () => Sprites.Bar(Palette.Ocean, 60)),
            (ResourceMap.ProgressBar_FillYellow, () => Sprites.Bar(Palette.Sun, 60)),
            (ResourceMap.Ribbon, () => Sprites.Ribbon(Palette.Coral)),
            (
                ResourceMap.SettingMusic,
                () =>
                    RoundBadge(
                        Palette.Grape,
                        "<path d='M58 40 L96 32 V88 M58 40 V96' fill='none' stroke='#FFF' stroke-width='10'/><circle cx='50' cy='96' r='12' fill='#FFF'/><circle cx='88' cy='88' r='12' fill='#FFF'/>"
                    )
            ),
            (
                ResourceMap.SettingSound,
                () =>
                    RoundBadge(
                        Palette.Ocean,
                        "<path d='M36 58 H52 L74 40 V100 L52 82 H36 Z' fill='#FFF'/><path d='M86 54 Q98 70 86 86 M96 44 Q116 70 96 96' fill='none' stroke='#FFF' stroke-width='8' stroke-linecap='round'/>"
                    )
            ),
            (
                ResourceMap.SettingVibration,
                () =>
                    RoundBadge(
                        Palette.Coral,
                        "<rect x='52' y='34' width='36' height='72' rx='8' fill='#FFF'/><path d='M38 52 L30 62 L38 72 L30 82 M102 52 L110 62 L102 72 L110 82' fill='none' stroke='#FFF' stroke-width='6' stroke-linecap='round'/>"
                    )
            ),
            (ResourceMap.SettingToggleOff, () => Sprites.Pill(Palette.Stone, 100)),
            (ResourceMap.SettingToggleOn, () => Sprites.Pill(Palette.Mint, 100)),
            (ResourceMap.Star, () => Icons.Star),
            (ResourceMap.StarsBgr, () => Sprites.Rays),
            (ResourceMap.TankMaxCapacity, FullTank),
            (ResourceMap.TimerBgr, () => Sprites.Pill(Palette.Ink.Lighten(0.15f), 80)),
            (ResourceMap.TimerIcon, Clock),
        ];

    /// <summary>
    /// The inside is raw SVG markup, placed after the disc so that it paints on top. It has to be
    /// well formed and drawn for a 140 by 140 canvas centred on 70, 70; the close button's cross,
    /// for example, runs from 48 to 92, which is 22 either side of the centre. The radius of 60
    /// leaves 10 units around the disc for its outline.
    /// </summary>
    private static Sprite RoundBadge(Tone tone, string inside) =>
        SvgArt.Sprite(140, 140, $"<circle cx='70' cy='70' r='60' fill='{tone}' {Ink}/>{inside}");

    /// <summary>
    /// A triangle with its flat side along the top and its tip at 30, 56, left of the canvas's
    /// middle at 40, so the tail leans to one side.
    /// </summary>
    private static Sprite BubbleTail() =>
        SvgArt.Sprite(80, 60, $"<path d='M6 4 H74 L30 56 Z' fill='{Palette.Cream}' {SvgArt.Ink(6)}/>");

    /// <summary>
    /// Both states share the canvas and the box, so swapping one sprite for the other shifts
    /// nothing; only the tick is added, or an empty string in its place. The parentheses around the
    /// conditional are required, since its colon would otherwise start a format specifier in the
    /// interpolated string.
    /// </summary>
    private static Sprite CheckBox(bool ticked) =>
        SvgArt.Sprite(
            120,
            120,
            $"""
            <rect x='8' y='8' width='104' height='104' rx='22' fill='{Palette.Cream}' {Ink}/>
            {(
                ticked
                    ? $"<path d='M30 62 L52 84 L92 36' fill='none' stroke='{Palette.Mint.Dark}' stroke-width='16' stroke-linecap='round' stroke-linejoin='round'/>"
                    : ""
            )}
            """
        );

    /// <summary>
    /// The handle comes first so that the head hides its rounded lower end, and the bristle lines
    /// go over the head. The last path is a four-pointed sparkle in relative steps around 108, 56,
    /// so moving its starting point moves all of it.
    /// </summary>
    private static Sprite Broom() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <path d='M96 10 L64 78' stroke='{Palette.Wood.Dark}' stroke-width='12' stroke-linecap='round'/>
            <path d='M48 72 L84 88 L70 130 L16 106 Z' fill='{Palette.Sun}' {Ink}/>
            <path d='M36 100 L30 116 M50 106 L44 122 M64 112 L58 126' stroke='{Palette.Sun.Dark}' stroke-width='6'/>
            <path d='M108 38 l6 12 l12 6 l-12 6 l-6 12 l-6 -12 l-12 -6 l12 -6 z' fill='#FFF' {SvgArt.Ink(4)}/>
            """
        );

    /// <summary>
    /// The stroke is centred on the rectangle's edge: 14 wide at 8, it covers 1 to 15 and stays on
    /// the canvas. The corner curves end at 48 (8 + 40), inside the 60 that the vector holds in all
    /// four components.
    /// </summary>
    private static Sprite RedBorderFrame() =>
        SvgArt.Sprite(
            200,
            200,
            $"<rect x='8' y='8' width='184' height='184' rx='40' fill='#FFF' stroke='{Palette.Coral}' stroke-width='14'/>",
            new Vector4(60)
        );

    /// <summary>
    /// The shackle's left leg runs down to 62, behind the body that starts at 60 and is painted
    /// over it. Its right end stops at 30, well above the body, and that gap is what makes the lock
    /// look open.
    /// </summary>
    private static Sprite OpenLock() =>
        SvgArt.Sprite(
            120,
            140,
            $"""
            <path d='M36 62 V38 a26 26 0 0 1 50 -8' fill='none' stroke='{Palette.Steel.Dark}' stroke-width='14' stroke-linecap='round'/>
            <rect x='16' y='60' width='88' height='70' rx='14' fill='{Palette.Mint}' {Ink}/>
            <circle cx='60' cy='92' r='9' fill='{Palette.Ink}'/>
            """
        );

    /// <summary>
    /// With its round caps the stem reaches down to 49 and the dot starts at 52, so a thicker
    /// stroke would soon join them.
    /// </summary>
    private static Sprite Notification() =>
        SvgArt.Sprite(
            80,
            80,
            $"""
            <circle cx='40' cy='40' r='32' fill='{Palette.Coral}' {SvgArt.Ink(6)}/>
            <path d='M40 22 V44' stroke='#FFF' stroke-width='10' stroke-linecap='round'/>
            <circle cx='40' cy='57' r='5' fill='#FFF'/>
            """
        );

    /// <summary>
    /// One ray is turned about the centre in steps of 45 degrees, from 0 to 315, so the count and
    /// the step must keep multiplying to 360. The rays end at 28, short of the disc's top at 36,
    /// and take their stroke from the group.
    /// </summary>
    private static Sprite SunIcon() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <g stroke='{Palette.Sun.Dark}' stroke-width='8' stroke-linecap='round'>
              {string.Concat(
                Enumerable.Range(0, 8).Select(i => $"<path d='M70 12 V28' transform='rotate({i * 45} 70 70)'/>")
            )}
            </g>
            <circle cx='70' cy='70' r='34' fill='{Palette.Sun}' {Ink}/>
            """
        );

    /// <summary>
    /// The neck is painted last because it overlaps the tank's top by 4 units (24 to 28) and covers
    /// the outline there.
    /// </summary>
    private static Sprite FullTank() =>
        SvgArt.Sprite(
            140,
            140,
            $"""
            <rect x='28' y='24' width='84' height='100' rx='26' fill='{Palette.Coral}' {Ink}/>
            <rect x='40' y='52' width='60' height='60' rx='14' fill='{Palette.Coral.Light}'/>
            <path d='M70 60 V88' stroke='#FFF' stroke-width='12' stroke-linecap='round'/>
            <circle cx='70' cy='102' r='6' fill='#FFF'/>
            <rect x='52' y='10' width='36' height='18' rx='6' fill='{Palette.Stone}' {SvgArt.Ink(6)}/>
            """
        );

    /// <summary>
    /// Both hands are one path bent at the face's centre, 60, 62, and show four o'clock. The centre
    /// sits below the canvas's middle to make room for the button on top, which overlaps the face
    /// by 2 units.
    /// </summary>
    private static Sprite Clock() =>
        SvgArt.Sprite(
            120,
            120,
            $"""
            <circle cx='60' cy='62' r='48' fill='{Palette.Cream}' {Ink}/>
            <path d='M60 34 V62 L80 74' fill='none' stroke='{Palette.Ink}' stroke-width='9' stroke-linecap='round'/>
            <rect x='50' y='4' width='20' height='12' rx='4' fill='{Palette.Coral}'/>
            """
        );
}
