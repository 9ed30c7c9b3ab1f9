namespace Games.Zandrel.Game.Content;

/// <summary>The game's hand-drawn sprites: the scope, the radar's marks, the rounds, the hints and the red flash.</summary>
internal static class Pictures
{
    private static readonly string Ink = Palette.Ink.ToString();

    /// <summary>A dark surround with a round window, fine cross-hairs and range dots, as seen through a scope.</summary>
    public static Sprite Reticle { get; } =
        SvgArt.Sprite(
            1080,
            1920,
            $"""
            <path fill-rule='evenodd' fill='{Ink}' fill-opacity='0.94'
              d='M0 0H1080V1920H0Z M540 470a490 490 0 1 0 0.1 0Z'/>
            <circle cx='540' cy='960' r='490' fill='none' stroke='{Palette.Steel.Dark}' stroke-width='26'/>
            <circle cx='540' cy='960' r='474' fill='none' stroke='{Palette.Steel.Light}' stroke-width='6' opacity='0.6'/>
            <g stroke='{Ink}' stroke-width='5' opacity='0.9'>
              <path d='M80 960H470M610 960H1000M540 500V890M540 1030V1420'/>
            </g>
            <g stroke='{Ink}' stroke-width='16'><path d='M80 960H300M780 960H1000M540 500V720M540 1200V1420'/></g>
            <g fill='{Palette.Coral}'>
              <circle cx='540' cy='960' r='7'/><circle cx='540' cy='1060' r='6'/><circle cx='540' cy='1150' r='6'/>
              <circle cx='440' cy='960' r='6'/><circle cx='640' cy='960' r='6'/>
            </g>
            <path d='M250 700a400 400 0 0 1 200 -150' fill='none' stroke='#FFF' stroke-width='14' opacity='0.25'/>
            """
        );

    /// <summary>Four open corners, in white with an ink edge: an enemy seen but not locked.</summary>
    public static Sprite TargetSearch { get; } =
        SvgArt.Sprite(
            120,
            120,
            $"""
            <g fill='none' stroke-width='14' stroke='{Ink}'>{Corners}</g>
            <g fill='none' stroke-width='7' stroke='#FFF'>{Corners}</g>
            """
        );

    /// <summary>A red ring with ticks and a dot: the enemy that letting go will fire at.</summary>
    public static Sprite TargetLock { get; } =
        SvgArt.Sprite(
            140,
            140,
            $"""
            <circle cx='70' cy='70' r='48' fill='{Palette.Coral.Light}' fill-opacity='0.25' stroke='{Ink}' stroke-width='16'/>
            <circle cx='70' cy='70' r='48' fill='none' stroke='{Palette.Coral}' stroke-width='9'/>
            <g stroke='{Ink}' stroke-width='14'><path d='M70 6V32M70 108V134M6 70H32M108 70H134'/></g>
            <g stroke='{Palette.Coral}' stroke-width='7'><path d='M70 8V32M70 108V132M8 70H32M108 70H132'/></g>
            <circle cx='70' cy='70' r='9' fill='{Palette.Coral}' {SvgArt.Ink(4)}/>
            """
        );

    /// <summary>A cartridge standing up: brass case, copper tip and a highlight.</summary>
    public static Sprite BulletUi { get; } =
        SvgArt.Sprite(
            60,
            150,
            $"""
            <path d='M14 60Q14 18 30 6Q46 18 46 60Z' fill='{Palette.Coral}' {SvgArt.Ink(5)}/>
            <rect x='10' y='58' width='40' height='84' rx='6' fill='{Palette.Sun}' {SvgArt.Ink(5)}/>
            <rect x='8' y='128' width='44' height='14' rx='4' fill='{Palette.Sun.Dark}' {SvgArt.Ink(4)}/>
            <path d='M20 70V118' stroke='#FFF' stroke-width='6' opacity='0.7'/>
            <path d='M22 52Q22 28 30 18' fill='none' stroke='#FFF' stroke-width='5' opacity='0.6'/>
            """
        );

    /// <summary>Soft red at the edges of the screen, clear in the middle.</summary>
    public static Sprite Vignette { get; } =
        SvgArt.Sprite(
            540,
            960,
            $"""
            <radialGradient id='v' cx='0.5' cy='0.5' r='0.72'>
              <stop offset='0.55' stop-color='{Palette.Coral}' stop-opacity='0'/>
              <stop offset='1' stop-color='{Palette.Coral.Dark}' stop-opacity='0.85'/>
            </radialGradient>
            <rect width='540' height='960' fill='url(#v)'/>
            """
        );

    /// <summary>A finger that presses: a glove over rings that spread.</summary>
    public static Sprite TapToAim { get; } =
        SvgArt.Sprite(
            240,
            240,
            $"""
            <circle cx='96' cy='84' r='62' fill='none' stroke='#FFF' stroke-width='8' opacity='0.55'/>
            <circle cx='96' cy='84' r='36' fill='{Palette.Sun}' fill-opacity='0.7' stroke='#FFF' stroke-width='8'/>
            {Glove(96, 84)}
            """
        );

    /// <summary>A finger that swipes between two arrows.</summary>
    public static Sprite SwipeToAim { get; } =
        SvgArt.Sprite(
            320,
            240,
            $"""
            <g fill='{Palette.Sun}' {SvgArt.Ink(6)}>
              <path d='M20 84L70 44V66H110V102H70V124Z'/><path d='M300 84L250 44V66H210V102H250V124Z'/>
            </g>
            {Glove(160, 84)}
            """
        );

    /// <summary>The game's picture for its welcome card: a scope's view of a toy figure.</summary>
    public static Sprite Logo { get; } =
        SvgArt.Sprite(
            240,
            240,
            $"""
            <circle cx='120' cy='120' r='104' fill='{Palette.SkyTop}' {SvgArt.Ink(10)}/>
            <path d='M30 150Q120 120 210 150V170Q120 226 30 170Z' fill='{Palette.Grass}'/>
            <circle cx='120' cy='92' r='26' fill='{Palette.Skins[1]}' {SvgArt.Ink(6)}/>
            <path d='M94 84Q120 52 146 84Z' fill='{Palette.Mint}' {SvgArt.Ink(6)}/>
            <circle cx='111' cy='92' r='4' fill='{Ink}'/><circle cx='129' cy='92' r='4' fill='{Ink}'/>
            <rect x='98' y='118' width='44' height='44' rx='12' fill='{Palette.Grape}' {SvgArt.Ink(6)}/>
            <g stroke='{Palette.Coral}' stroke-width='8'><path d='M120 20V70M120 170V220M20 120H70M170 120H220'/></g>
            <circle cx='120' cy='120' r='104' fill='none' stroke='{Palette.Steel.Dark}' stroke-width='14'/>
            <path d='M60 64a80 80 0 0 1 50 -30' fill='none' stroke='#FFF' stroke-width='10' opacity='0.6'/>
            """
        );

    /// <summary>The radar's frame: faint rounded edges with bright corners.</summary>
    public static Sprite RadarFrame { get; } =
        SvgArt.Sprite(
            400,
            400,
            $"""
            <rect x='6' y='6' width='388' height='388' rx='40' fill='#FFF' fill-opacity='0.06' stroke='#FFF'
              stroke-opacity='0.35' stroke-width='4' stroke-dasharray='14 14'/>
            <g fill='none' stroke='#FFF' stroke-width='8' opacity='0.8'>
              <path d='M6 90V46Q6 6 46 6H90M310 6H354Q394 6 394 46V90M394 310V354Q394 394 354 394H310M90 394H46Q6 394 6 354V310'/>
            </g>
            """,
            new Vector4(90)
        );

    /// <summary>The word of a score, on a ribbon.</summary>
    public static Sprite ScoreWord(Tone tone, string word) => Sprites.Ribbon(tone, word);

    private const string Corners = "<path d='M10 40V10H40M80 10H110V40M110 80V110H80M40 110H10V80'/>";

    private static string Glove(float x, float y) =>
        $"""
            <g transform='translate({x - 30} {y - 14})' {SvgArt.Ink(6)}>
              <path d='M18 14Q30 0 42 14V70L72 66Q92 70 90 96L84 140Q80 156 62 156H30Q14 156 10 140L4 96Q2 82 18 80Z'
                fill='#FFF'/>
              <path d='M42 74V104M62 72V104' fill='none'/>
            </g>
            """;
}
