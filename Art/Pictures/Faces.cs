/*
 * Builds square face sprites as SVG text. Reaction makes the fixed feelings when the class is
 * initialised, while Nth makes numbered creatures on demand through Creature and keeps them in
 * Series. Both end in Draw, which paints from back to front: the top's rear part, the skin clipped
 * to the head, the outline, the top's front part, then the features. The skin is a gradient copy
 * of the outline shifted by (-2, -5) over a darker one, which leaves a shaded rim at the lower
 * right.
 */
using System.Collections.Concurrent;

namespace Art.Pictures;

/// <summary>Square pictures of faces: a long series of creatures, and round yellow ones that show a feeling.</summary>
public static class Faces
{
    public static readonly Sprite Smile = Reaction(FaceEyes.Dots, FaceMouths.Smile);
    public static readonly Sprite Happy = Reaction(FaceEyes.Dots, FaceMouths.Laugh);
    public static readonly Sprite Laugh = Reaction(FaceEyes.Joyful, FaceMouths.Laugh);
    public static readonly Sprite Grin = Reaction(FaceEyes.Joyful, FaceMouths.Grin);
    public static readonly Sprite Yum = Reaction(FaceEyes.Joyful, FaceMouths.Tongue);
    public static readonly Sprite Love = Reaction(FaceEyes.Hearts, FaceMouths.Laugh);
    public static readonly Sprite Starstruck = Reaction(FaceEyes.Stars, FaceMouths.Grin);
    public static readonly Sprite Wink = Reaction(FaceEyes.Wink, FaceMouths.Tongue);
    public static readonly Sprite Cool = Reaction(FaceEyes.Shades, FaceMouths.Smile);
    public static readonly Sprite Wow = Reaction(FaceEyes.Wide, FaceMouths.Round);
    public static readonly Sprite Scream = Reaction(FaceEyes.Wide, FaceMouths.Scream, Palette.Water);
    public static readonly Sprite Sad = Reaction(FaceEyes.Tearful, FaceMouths.Frown);
    public static readonly Sprite Disgust = Reaction(FaceEyes.Screwed, FaceMouths.Wavy, Palette.Grass);

    /// <summary>
    /// Nth reduces the index by Count before it makes the key, so 0 and 96 share a sprite. Threads
    /// that race may each draw a face, but GetOrAdd gives them all the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(int, bool), Sprite> Series = [];

    /// <summary>How many faces the series has before it repeats.</summary>
    public static int Count => 4 * FaceTops.All.Length;

    /// <summary>A face of the series. Any two that share what is on their heads differ in every other part.</summary>
    public static Sprite Nth(int index, bool eyesClosed = false) =>
        Series.GetOrAdd((index % Count, eyesClosed), _ => Creature(index % Count, eyesClosed));

    /// <summary>
    /// Needs an index from 0 to Count - 1, as a negative one would carry through to the array
    /// lookups and throw.
    /// </summary>
    private static Sprite Creature(int index, bool eyesClosed)
    {
        Tone[] tones =
        [
            Palette.Sun,
            Palette.Coral,
            Palette.Water,
            Palette.Grass,
            Palette.Berry,
            Palette.Orange,
            Palette.Grape,
            Tone.Of(Palette.Cream),
            Palette.Mint,
            Palette.Skins[2],
            Palette.Ocean,
        ];
        // Read with the same index as the tones, so the two lists must keep the same length and
        // order.
        Tone[] accents =
        [
            Palette.Ocean,
            Palette.Sun,
            Palette.Coral,
            Palette.Grape,
            Palette.Mint,
            Palette.Ocean,
            Palette.Sun,
            Palette.Coral,
            Palette.Berry,
            Palette.Mint,
            Palette.Orange,
        ];
        // Index 25 gives round 1 and top 1: a crown on a pear-shaped berry head with mint accents,
        // scowling eyes and a beak. The steps of 1, 2 and 3 per round keep outline, mouth, eyes
        // and tone distinct over four rounds; check them again when a list changes length.
        var (round, top) = Math.DivRem(index, FaceTops.All.Length);
        var tone = (top + 3 * round) % tones.Length;
        var eyes = FaceEyes.Series[(top + 3 * round) % FaceEyes.Series.Length];
        return Draw(
            FaceOutlines.All[(top + round) % FaceOutlines.All.Length],
            tones[tone],
            FaceTops.All[top](tones[tone], accents[tone]),
            (eyesClosed ? eyes.Closed : eyes.Open) + FaceMouths.Series[(top + 2 * round) % FaceMouths.Series.Length]
        );
    }

    /// <summary>
    /// Without a top the head can be larger and centred: the round outline, from y -44 to 42, lands
    /// at about 7 to 124 of 128.
    /// </summary>
    private static Sprite Reaction(string eyes, string mouth, Tone? tone = null) =>
        Draw(
            FaceOutlines.Round,
            tone ?? Palette.Sun,
            new FaceTop(),
            mouth + eyes,
            "translate(64 64) scale(1.36) translate(0 2)"
        );

    // Every part is drawn about the middle of the head, which reaches some 42 units each way.
    private static Sprite Draw(
        string outline,
        Tone tone,
        FaceTop top,
        string features,
        string placing = "translate(64 79)"
    ) =>
        SvgArt.Sprite(
            128,
            128,
            $"""
            {SvgArt.Gradient("skin", tone.Light, tone.Main)}
            <clipPath id='head'><path d='{outline}'/></clipPath>
            <g transform='{placing}' {SvgArt.Ink(3.5f)} fill='none'>
              {top.Behind}
              <g clip-path='url(#head)' stroke='none'>
                <path d='{outline}' fill='{Color.Lerp(tone.Main, tone.Dark, 0.6f)}'/>
                <path d='{outline}' fill='url(#skin)' transform='translate(-2 -5)'/>
                <path d='M-29 -22 Q-24 -30 -15 -33' stroke='#FFF' stroke-width='4' opacity='.7'/>
                {FaceTops.Pair($"<ellipse cx='28' cy='11' rx='7' ry='4.5' fill='{Palette.Coral}' opacity='.45'/>")}
              </g>
              <path d='{outline}'/>
              {top.InFront}
              {features}
            </g>
            """
        );
}
