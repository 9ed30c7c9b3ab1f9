namespace Games.Wispen.Game.Content;

/// <summary>The interface pictures: the card, and the answer bubble with its light.</summary>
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
    public static readonly Sprite AnswerCircle = SvgArt.Sprite(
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
    public static readonly Sprite AnswerCircleFill = SvgArt.Sprite(
        200,
        200,
        $"""
        <circle cx='100' cy='98' r='92' fill='{Palette.Mint.Light}' opacity='.55'/>
        <circle cx='100' cy='98' r='84' fill='none' stroke='{Palette.Mint.Main}' stroke-width='14'/>
        """
    );
}
