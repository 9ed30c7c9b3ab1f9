namespace Games.Faxel.Game.Content;

/// <summary>The interface pictures of a card: its face, and the marks of a right and of a wrong answer.</summary>
internal static class Marks
{
    public static readonly Sprite Card = SvgArt.Sprite(
        128,
        128,
        $"""
        <rect x='4' y='9' width='120' height='116' rx='26' fill='{Palette.Ink}' opacity='.22'/>
        <rect x='4' y='4' width='120' height='116' rx='26' fill='{Palette.Cream}' {SvgArt.Ink(5)}/>
        <rect x='12' y='12' width='104' height='100' rx='20' fill='#FFF' opacity='.6'/>
        """
    );

    public static readonly Sprite Selected = Mark(Palette.Mint, "M-8 1 L-2 7 L9 -6");

    public static readonly Sprite WrongSelected = Mark(Palette.Coral, "M-7 -7 L7 7 M7 -7 L-7 7");

    /// <summary>A round badge, cream and ringed in ink, for a level still to come.</summary>
    public static readonly Sprite Badge = SvgArt.Sprite(
        100,
        100,
        $"""
        <circle cx='50' cy='54' r='45' fill='{Palette.Ink}' opacity='.2'/>
        <circle cx='50' cy='50' r='45' fill='{Palette.Cream}' {SvgArt.Ink(5)}/>
        """
    );

    // A thick frame in the tone round the card, and a badge with a sign in its corner.
    private static Sprite Mark(Tone tone, string sign) =>
        SvgArt.Sprite(
            128,
            128,
            $"""
            <rect x='4' y='4' width='120' height='116' rx='26' fill='{tone.Light}' fill-opacity='.28'
              stroke='{tone.Main}' stroke-width='9'/>
            <rect x='4' y='4' width='120' height='116' rx='26' fill='none' {SvgArt.Ink(3)}/>
            <circle cx='104' cy='100' r='21' fill='{tone.Main}' {SvgArt.Ink(4)}/>
            <path d='{sign}' transform='translate(104 100)' fill='none' {SvgArt.Ink(10)}/>
            <path d='{sign}' transform='translate(104 100)' fill='none' stroke='#FFF' stroke-width='5'/>
            """
        );
}
