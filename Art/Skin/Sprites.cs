using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Art.Meshes;
using Art.Pictures;

namespace Art.Skin;

/// <summary>The pictures that the interface is made of. Each is made once for a colour, and shared.</summary>
public static class Sprites
{
    /// <summary>How far a button's face stands above its lip.</summary>
    public const float Lip = 16;

    private static readonly ConcurrentDictionary<(string, object), Sprite> Made = [];

    /// <summary>A white rounded rectangle without an outline, to tint.</summary>
    public static Sprite Rounded { get; } =
        SvgArt.Sprite(64, 64, "<rect width='64' height='64' rx='28' fill='#FFF'/>", new Vector4(30));

    /// <summary>A white disc without an outline, to tint.</summary>
    public static Sprite Circle { get; } = SvgArt.Sprite(128, 128, "<circle cx='64' cy='64' r='63' fill='#FFF'/>");

    /// <summary>A white light that fades outwards, to tint; in ink, a soft shadow.</summary>
    public static Sprite Glow { get; } =
        SvgArt.Sprite(
            128,
            128,
            """
            <radialGradient id='glow'>
              <stop stop-color='#FFF'/><stop offset='.5' stop-color='#FFF' stop-opacity='.55'/>
              <stop offset='1' stop-color='#FFF' stop-opacity='0'/>
            </radialGradient>
            <circle cx='64' cy='64' r='64' fill='url(#glow)'/>
            """
        );

    /// <summary>White rays that fade outwards, to tint.</summary>
    public static Sprite Rays { get; } =
        SvgArt.Sprite(
            512,
            512,
            $"""
            <radialGradient id='fade' gradientUnits='userSpaceOnUse' cx='256' cy='256' r='256'>
              <stop offset='.55' stop-color='#FFF'/><stop offset='1' stop-color='#FFF' stop-opacity='0'/>
            </radialGradient>
            <path d='{string.Concat(Enumerable.Range(0, 12).Select(Ray))}' fill='url(#fade)'/>
            """
        );

    /// <summary>A cream box with tighter corners than a panel's, for text fields and tick boxes.</summary>
    public static Sprite Field { get; } = Outlined(Palette.Cream, 30);

    public static Sprite GreyButton => Button(Palette.Stone);

    public static Sprite Button(Tone tone) =>
        Once(
            tone,
            () =>
                SvgArt.Sprite(
                    112,
                    128,
                    $"""
                    {SvgArt.Gradient("face", tone.Light, tone.Main)}
                    <rect x='3' y='10' width='106' height='118' rx='40' fill='{Palette.Ink}' opacity='.22'/>
                    <rect x='3' y='3' width='106' height='117' rx='38' fill='{tone.Dark}'/>
                    <rect x='3' y='3' width='106' height='{114 - Lip}' rx='38' fill='url(#face)'/>
                    <rect x='24' y='13' width='64' height='18' rx='9' fill='#FFF' opacity='.42'/>
                    <rect x='3' y='3' width='106' height='117' rx='38' fill='none' {SvgArt.Ink()}/>
                    """,
                    new Vector4(44, 42, 44, 54)
                )
        );

    /// <summary>A shiny ball in a cream ring: a round button or a slider's handle.</summary>
    public static Sprite Knob(Tone tone) =>
        Once(
            tone,
            () =>
                SvgArt.Sprite(
                    160,
                    160,
                    $"""
                    <radialGradient id='ball' cx='.36' cy='.3' r='.8'>
                      <stop stop-color='{tone.Light}'/><stop offset='.5' stop-color='{tone.Main}'/>
                      <stop offset='1' stop-color='{tone.Dark}'/>
                    </radialGradient>
                    <circle cx='80' cy='85' r='74' fill='{Palette.Ink}' opacity='.22'/>
                    <circle cx='80' cy='78' r='73' fill='{Palette.Cream}' {SvgArt.Ink()}/>
                    <circle cx='80' cy='78' r='57' fill='url(#ball)'/>
                    <ellipse rx='13' ry='8' transform='translate(58 48) rotate(-35)' fill='#FFF' opacity='.7'/>
                    """
                )
        );

    public static Sprite Panel(Color fill) => Once(fill, () => Outlined(fill, 44));

    /// <summary>Has round ends when it is the height it was asked for.</summary>
    public static Sprite Pill(Color fill, float height) => Once((fill, height), () => Outlined(fill, height / 2));

    /// <summary>The glossy filling of a pill of some height, with a clear rim for the pill to show through.</summary>
    public static Sprite Bar(Tone tone, float height, float rim = 0) =>
        Once(
            (tone, height, rim),
            () =>
                SvgArt.Sprite(
                    height * 2,
                    height,
                    $"""
                    {SvgArt.Gradient("face", tone.Light, tone.Main)}
                    <rect x='{rim}' y='{rim}' width='{(height - rim) * 2}' height='{height - rim * 2}'
                      rx='{height / 2 - rim}' fill='url(#face)'/>
                    <path d='M{height * 0.45f} {rim / 2 + height * 0.26f} H{height * 1.55f}' stroke='#FFF'
                      stroke-width='{height * 0.14f}' opacity='.45'/>
                    """,
                    new Vector4(height / 2, 0, height / 2, 0)
                )
        );

    /// <summary>An arched banner, 1010 by 260, bare or with words that are part of the picture.</summary>
    public static Sprite Ribbon(Tone tone, string words = "") =>
        Once(
            (tone, words),
            () =>
                SvgArt.Sprite(
                    1010,
                    260,
                    $"""
                    {SvgArt.Gradient("face", tone.Light, tone.Main)}
                    <g {SvgArt.Ink(8)}>
                      <path d='M6 90 H186 V252 H6 L54 171 Z M1004 90 H824 V252 H1004 L956 171 Z' fill='{tone.Dark}'/>
                      <path d='M105 210 L186 252 V190 Z M905 210 L824 252 V190 Z' fill='{tone.Dark.Darken(0.45f)}'/>
                      <path d='M105 38 Q505 -24 905 38 V210 Q505 152 105 210 Z' fill='url(#face)'/>
                    </g>
                    {SvgArt.Headline(words, 505, 136, 108)}
                    """
                )
        );

    public static Sprite Gradient(Color top, Color bottom) =>
        Once(
            (top, bottom),
            () =>
                SvgArt.Sprite(
                    16,
                    256,
                    $"{SvgArt.Gradient("sky", top, bottom)}<rect width='16' height='256' fill='url(#sky)'/>"
                )
        );

    private static Sprite Outlined(Color fill, float radius)
    {
        var side = radius * 2 + 4;
        return SvgArt.Sprite(
            side,
            side,
            $"""
            <rect x='3' y='3' width='{side - 6}' height='{side - 6}' rx='{radius - 3}'
              fill='{fill}' fill-opacity='{fill.A}' {SvgArt.Ink()}/>
            """,
            new Vector4(radius)
        );
    }

    private static string Ray(int i) =>
        SvgArt.PathOf([Vector2.Zero, .. Outlines.Arc(260, i * 30, i * 30 + 15, 1)], new Vector2(256));

    private static Sprite Once(object look, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, look), _ => make());
}
