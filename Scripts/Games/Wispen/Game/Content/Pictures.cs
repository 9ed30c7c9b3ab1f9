namespace Games.Wispen.Game.Content;

/// <summary>The interface pictures: the card, the answer bubble with its light, the backdrop of a win and the tick and cross badges.</summary>
internal static class Pictures
{
    /// <summary>A cream card with a grape band at its top, 320 by 420.</summary>
    public static readonly Sprite EmptyCard = SvgArt.Sprite(
        320,
        420,
        $"""
        {SvgArt.Gradient("band", Palette.Grape.Light, Palette.Grape.Main)}
        <rect x='6' y='16' width='308' height='400' rx='40' fill='{Palette.Ink}' opacity='.22'/>
        <rect x='6' y='6' width='308' height='400' rx='40' fill='{Palette.Cream}' {SvgArt.Ink(7)}/>
        <path d='M6 80 V46 Q6 6 46 6 H274 Q314 6 314 46 V80 Z' fill='url(#band)' {SvgArt.Ink(7)}/>
        <rect x='40' y='22' width='120' height='16' rx='8' fill='#FFF' opacity='.45'/>
        <g fill='{Palette.Grape.Light}'>
          <circle cx='60' cy='360' r='9'/><circle cx='160' cy='372' r='9'/><circle cx='260' cy='360' r='9'/>
        </g>
        """
    );

    /// <summary>A round bubble for an answer.</summary>
    public static readonly Sprite EmptyAnswerCircle = SvgArt.Sprite(
        160,
        160,
        $"""
        {SvgArt.Gradient("face", Palette.Cream, Color.Lerp(Palette.Cream, Palette.Sun.Light, 0.6f))}
        <circle cx='80' cy='86' r='72' fill='{Palette.Ink}' opacity='.22'/>
        <circle cx='80' cy='78' r='72' fill='url(#face)' {SvgArt.Ink(7)}/>
        <path d='M36 50 Q50 26 76 22' fill='none' stroke='#FFF' stroke-width='9' opacity='.8'/>
        """
    );

    /// <summary>The bright ring that lights a bubble as the card heads for it.</summary>
    public static readonly Sprite EmptyAnswerCircleFill = SvgArt.Sprite(
        200,
        200,
        $"""
        <circle cx='100' cy='98' r='92' fill='{Palette.Mint.Light}' opacity='.55'/>
        <circle cx='100' cy='98' r='84' fill='none' stroke='{Palette.Mint.Main}' stroke-width='14'/>
        """
    );

    /// <summary>Rays of sunshine in two tones round a soft glow, behind a cheering face.</summary>
    public static readonly Sprite AwesomeBackground = SvgArt.Sprite(
        256,
        256,
        $"""
        <radialGradient id='glow'>
          <stop stop-color='{Palette.Cream}'/><stop offset='.25' stop-color='{Palette.Sun.Light}' stop-opacity='.8'/>
          <stop offset='.6' stop-color='{Palette.Sun.Light}' stop-opacity='0'/>
        </radialGradient>
        {RayFade("sun", Palette.Sun.Main)}{RayFade("orange", Palette.Orange.Light)}
        {Rays(16, "sun", 0)}{Rays(16, "orange", 11.25f)}
        <circle cx='128' cy='128' r='128' fill='url(#glow)'/>
        """
    );

    /// <summary>A tick on a green badge.</summary>
    public static readonly Sprite Yes = Badge(Palette.Mint, Tick, false, false);

    /// <summary>The tick badge in a white ring, to stand out on a picture.</summary>
    public static readonly Sprite YesOnPic = Badge(Palette.Mint, Tick, true, false);

    /// <summary>The tick badge lit by a bright halo, for the chosen answer.</summary>
    public static readonly Sprite YesSelected = Badge(Palette.Mint, Tick, false, true);

    /// <summary>A cross on a red badge.</summary>
    public static readonly Sprite Nope = Badge(Palette.Coral, Cross, false, false);

    /// <summary>The cross badge in a white ring, to stand out on a picture.</summary>
    public static readonly Sprite NopeOnPic = Badge(Palette.Coral, Cross, true, false);

    /// <summary>The cross badge lit by a bright halo, for the chosen answer.</summary>
    public static readonly Sprite NopeSelected = Badge(Palette.Coral, Cross, false, true);

    private const string Tick = "M34 66 L52 84 L88 44";
    private const string Cross = "M42 42 L86 86 M86 42 L42 86";

    // A mark in white with an ink edge on a round badge of one tone, 128 by 128.
    private static Sprite Badge(Tone tone, string mark, bool ringed, bool lit) =>
        SvgArt.Sprite(
            128,
            128,
            $"""
            {SvgArt.Gradient("disc", tone.Light, tone.Main)}
            {(
                lit
                    ? $"<circle cx='64' cy='64' r='62' fill='{Palette.Sun.Light}' opacity='.7'/><circle cx='64' cy='64' r='56' fill='none' stroke='{Palette.Sun.Main}' stroke-width='6'/>"
                    : ""
            )}
            <circle cx='64' cy='70' r='{(lit ? 46 : 52)}' fill='{Palette.Ink}' opacity='.22'/>
            {(ringed ? $"<circle cx='64' cy='64' r='56' fill='#FFF' {SvgArt.Ink(4)}/>" : "")}
            <circle cx='64' cy='64' r='{(lit || ringed ? 46 : 52)}' fill='url(#disc)' {SvgArt.Ink(5)}/>
            <path d='M34 40 Q42 26 58 22' fill='none' stroke='#FFF' stroke-width='6' opacity='.6'/>
            <path d='{mark}' fill='none' stroke='{Palette.Ink}' stroke-width='22'/>
            <path d='{mark}' fill='none' stroke='#FFF' stroke-width='12'/>
            """
        );

    // A colour that fades out towards the rim, drawn in the space of a ray whose origin is the middle.
    private static string RayFade(string id, Color color) =>
        $"""
            <radialGradient id='{id}' gradientUnits='userSpaceOnUse' cx='0' cy='0' r='128'>
              <stop offset='.5' stop-color='{color}'/><stop offset='1' stop-color='{color}' stop-opacity='0'/>
            </radialGradient>
            """;

    private static string Rays(int count, string fill, float turn) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"<path d='M0 0 L-22 -128 H22Z' fill='url(#{fill})' transform='translate(128 128) rotate({turn + i * 360f / count})'/>"
                )
        );
}
