using Art;
using Art.Meshes;
using Art.Pictures;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>The backdrop and the title that the shell's own screens share.</summary>
internal static class Brand
{
    private static readonly Sprite Star = SvgArt.Sprite(
        64,
        64,
        $"<path d='{SvgArt.PathOf(Outlines.Star(28), new Vector2(32))}' fill='#FFF' stroke='#FFF' stroke-width='5'/>"
    );

    /// <summary>An evening sky with faint stars. It covers what lies below, for the eye and for the pointer.</summary>
    public static void StarrySky(this UiRect parent)
    {
        const int Stars = 30;
        var sky = parent.Backdrop(Color.Parse("#6A4CE0"), Color.Parse("#3FB4EE"));
        sky.CatchesPointer = true;
        var scatter = new Random(3);
        for (var i = 0; i < Stars; i++)
        {
            // Steps of the golden ratio spread the stars evenly without lining them up.
            var place = new Vector2((0.1f + i * 0.618f) % 1, (i + 0.5f) / Stars);
            var size = scatter.Next(36, 84);
            var star = sky.UiRect.Picture("Star", Star, Color.White.WithAlpha(0.13f)).At(place, 0, 0, size, size);
            star.Transform.LocalEulerAngles = new Vector3(0, 0, scatter.Next(72));
        }
    }

    public static Label Title(this UiRect parent, float size) =>
        parent.Headline("Title", "Dervana", size, Palette.Sun.Light).Sized(1000, size * 1.3f);

    public static Image Mascot(this UiRect parent, float size)
    {
        var star = parent.Picture("Mascot", Icons.HappyStar).Sized(size, size).With(new Bob(14));
        star.Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        return star;
    }
}
