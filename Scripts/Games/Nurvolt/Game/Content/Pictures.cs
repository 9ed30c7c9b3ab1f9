namespace Games.Nurvolt.Game.Content;

/// <summary>The game's own sprites: the wood of the shelves, the light on a selected item, the counter.</summary>
internal static class Pictures
{
    /// <summary>The back board of a shelf, white to take a tint.</summary>
    public static readonly Sprite Back = SvgArt.Sprite(
        120,
        120,
        $"<rect x='3' y='3' width='114' height='114' rx='30' fill='#FFF' fill-opacity='.82' {SvgArt.Ink(4)} stroke-opacity='.35'/>",
        new Vector4(40)
    );

    public static readonly Sprite Plank = SvgArt.Sprite(
        160,
        48,
        $"""
        {SvgArt.Gradient("wood", Palette.Wood.Light, Palette.Wood)}
        <rect x='3' y='3' width='154' height='42' rx='12' fill='{Palette.Wood.Dark}' {SvgArt.Ink(5)}/>
        <rect x='5' y='5' width='150' height='28' rx='10' fill='url(#wood)'/>
        <path d='M20 14 H70 M96 22 H140' stroke='{Palette.Wood.Dark}' stroke-width='3' opacity='.5'/>
        <path d='M14 9 H60' stroke='#FFF' stroke-width='4' opacity='.55'/>
        """,
        new Vector4(20, 0, 20, 0)
    );

    /// <summary>A bracket that holds a plank to the wall at its left; mirrored, at its right.</summary>
    public static readonly Sprite Bracket = SvgArt.Sprite(
        80,
        80,
        $"""
        <path d='M6 4 H74 Q70 40 10 76 Q4 78 4 70 Z' fill='{Palette.Wood.Dark}' {SvgArt.Ink(5)}/>
        <path d='M14 12 H58 Q52 36 14 58 Z' fill='{Palette.Wood}'/>
        <circle cx='14' cy='16' r='4' fill='{Palette.Steel}' {SvgArt.Ink(2)}/>
        """
    );

    /// <summary>A beam of light from above, which falls on the items that a move would take.</summary>
    public static readonly Sprite Flashlight = SvgArt.Sprite(
        120,
        240,
        $"""
        <linearGradient id='beam' x2='0' y2='1'>
          <stop stop-color='{Palette.Sun.Light}' stop-opacity='0'/>
          <stop offset='.6' stop-color='{Palette.Sun.Light}' stop-opacity='.9'/>
          <stop offset='1' stop-color='#FFF' stop-opacity='.95'/>
        </linearGradient>
        <path d='M38 0 H82 L118 214 Q60 250 2 214 Z' fill='url(#beam)'/>
        <ellipse cx='60' cy='218' rx='56' ry='14' fill='#FFF' opacity='.8'/>
        """
    );

    /// <summary>The board that the counter of collected items stands on.</summary>
    public static readonly Sprite ScoreImage = SvgArt.Sprite(
        200,
        80,
        $"""
        {SvgArt.Gradient("board", Palette.Grape.Light, Palette.Grape)}
        <rect x='3' y='8' width='194' height='70' rx='35' fill='{Palette.Ink}' opacity='.25'/>
        <rect x='3' y='3' width='194' height='70' rx='35' fill='{Palette.Grape.Dark}' {SvgArt.Ink(5)}/>
        <rect x='5' y='5' width='190' height='58' rx='29' fill='url(#board)'/>
        <path d='M40 16 H160' stroke='#FFF' stroke-width='7' opacity='.4'/>
        """,
        new Vector4(40, 0, 40, 0)
    );
}
