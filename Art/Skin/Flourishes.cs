using Art.Pictures;

namespace Art.Skin;

/// <summary>What makes a win feel like one, and the hand that shows where to press.</summary>
public static class Flourishes
{
    private static readonly Sprite Paper = SvgArt.Sprite(20, 32, "<rect width='20' height='32' rx='5' fill='#FFF'/>");

    private static readonly ParticleSettings Burst = new()
    {
        Burst = 110,
        Duration = 0,
        Spread = 60,
        Speed = (700, 3000),
        Lifetime = (2.4f, 3.8f),
        Size = (14, 21),
        Gravity = 900,
        Drag = 2.2f,
        Spin = 420,
        Colors = [.. Palette.Tones.Select(tone => tone.Main)],
    };

    /// <summary>Confetti thrown up from the middle of its rectangle, when it appears or on <see cref="UiParticles.Play"/>.</summary>
    public static UiParticles Confetti(this UiRect parent, bool playsOnEnable = true) =>
        parent.Child("Confetti").Object.Add(new UiParticles(Burst with { PlaysOnEnable = playsOnEnable }, Paper));

    /// <summary>Slowly turning rays.</summary>
    public static Image Sunburst(this UiRect parent, float size = 1500, Color? color = null) =>
        parent
            .Picture("Sunburst", Sprites.Rays, color ?? Palette.Sun.Light.WithAlpha(0.24f))
            .Sized(size, size)
            .With(new Spin(-12));

    /// <summary>
    /// A whole win screen but for its button, which suits 380 above the bottom: dimmer, rays, a smiling star unless
    /// the middle is wanted for something else, a ribbon and confetti. Returns the ribbon's text.
    /// </summary>
    public static Label Celebration(this UiRect parent, string title, bool withStar = true)
    {
        parent.Dimmer();
        parent.Sunburst();
        parent.Confetti();
        if (withStar)
        {
            var star = parent.Picture("Star", Icons.HappyStar).At(Anchor.Center, 0, 30, 700, 700);
            star.With(new PopIn(0.12f)).With(new Bob(14)).Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        }
        var ribbon = parent.Ribbon("Title", title).At(Anchor.Top, 0, -440).With(new PopIn());
        return ribbon.Object.FindInChildren<Label>()!;
    }

    /// <summary>A hand whose fingertip is at the returned rectangle's position. It taps unless it is to show a drag.</summary>
    public static UiRect Hand(this UiRect parent, string name = "Hand", bool taps = true)
    {
        var hand = parent.Child(name).Sized(0, 0);
        var glove = hand.Picture("Glove", Icons.Hand).Sized(168, 210).UiRect;
        (glove.Pivot, glove.LocalEulerAngles) = (Icons.Fingertip, new Vector3(0, 0, 22));
        if (taps)
            glove.With(new Pulse(0.1f, 0.8f));
        return hand;
    }

    public static Image Spinner(this UiRect parent, float size = 140) =>
        parent.Picture("Spinner", Icons.Spinner).Sized(size, size).With(new Spin(-300));
}
