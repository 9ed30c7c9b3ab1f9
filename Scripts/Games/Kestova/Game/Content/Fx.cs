/*
 * Builds the effects onto a root object that the caller supplies. The confetti and the blast are
 * particle systems set to play on enable, so they need no call to start them. The money popup is
 * different: it is built with an empty label and stays blank until Show on its CurrencyFxBehaviour
 * sets the amount, plays the animation and destroys the object at the end. The settings and meshes
 * are static and shared by all instances, so a change to one affects every effect that uses it.
 */
namespace Games.Kestova.Game.Content;

/// <summary>Short effects: the confetti of a new rocket, the blast, and the money a kill pays.</summary>
internal static class Fx
{
    /// <summary>
    /// The meshes are white so that the colours in the particle settings show unaltered, and one
    /// unit wide so that Size reads as a width: confetti of size 0.1 is 0.1 wide and 0.06 high.
    /// </summary>
    private static readonly Mesh Paper = new MeshBuilder().Box(new(1, 0.6f, 0.05f), Color.White).Build();
    private static readonly Mesh Ball = new MeshBuilder().Sphere(0.5f, Color.White, detail: 1).Build();
    private static readonly Mesh Cloud = new MeshBuilder().Sphere(0.5f, Color.White, detail: 2).Build();

    private static readonly ParticleSettings Confetti = new()
    {
        Burst = 36,
        Duration = 0,
        PlaysOnEnable = true,
        Spread = 35,
        Speed = (3, 6),
        Lifetime = (1, 1.6f),
        Size = (0.1f, 0.16f),
        Gravity = 7,
        Drag = 2,
        Spin = 500,
        Colors = [.. Palette.Tones.Select(tone => tone.Main)],
    };

    private static readonly ParticleSettings Flames = new()
    {
        Burst = 34,
        Duration = 0,
        PlaysOnEnable = true,
        Speed = (3, 6),
        Lifetime = (0.35f, 0.6f),
        Size = (1.8f, 2.8f),
        EndScale = 0.2f,
        Drag = 4,
        FadeOut = 0.4f,
        Colors = [Palette.Sun.Light, Palette.Sun, Palette.Orange, Palette.Coral.Light],
    };

    private static readonly ParticleSettings Sparks = new()
    {
        Burst = 18,
        Duration = 0,
        PlaysOnEnable = true,
        Spread = 60,
        Speed = (6, 10),
        Lifetime = (0.5f, 0.8f),
        Size = (0.15f, 0.25f),
        Gravity = 12,
        Colors = [Palette.Sun.Light, Palette.Coral, Color.White],
    };

    /// <summary>
    /// Negative gravity makes the smoke rise, and an end scale above 1 makes it swell where the
    /// flames shrink. It lives up to 1.5 seconds against their 0.6, so it lingers after the
    /// fireball.
    /// </summary>
    private static readonly ParticleSettings Smoke = new()
    {
        Burst = 9,
        Duration = 0,
        PlaysOnEnable = true,
        Spread = 70,
        Speed = (1, 2.5f),
        Lifetime = (0.9f, 1.5f),
        Size = (0.8f, 1.3f),
        EndScale = 1.8f,
        Gravity = -1,
        Drag = 2,
        FadeOut = 0.6f,
        Colors = [Palette.Stone.Light, Palette.Sand.Light, Palette.Steel.Light],
    };

    public static void ConfettiBurst(Transform root) =>
        root.Object.Add(new ParticleSystem(Confetti, Materials.Overlay, Paper));

    public static void Blast(Transform root)
    {
        // Raised to the walkers' shoulders, so that the fireball clears the heads of those in front.
        root.Child("Flames", new Vector3(0, 1.5f, 0)).Object.Add(new ParticleSystem(Flames, Materials.Unlit, Ball));
        root.Child("Sparks", new Vector3(0, 0.8f, 0)).Object.Add(new ParticleSystem(Sparks, Materials.Unlit, Ball));
        root.Child("Smoke", new Vector3(0, 1.2f, 0)).Object.Add(new ParticleSystem(Smoke, Materials.Matte, Cloud));
    }

    /// <summary>"$25" in gold, which pops up over a fallen enemy, rises and fades.</summary>
    public static void Money(Transform root)
    {
        // At a scale of 0.01 the canvas of 300 by 130 measures 3 by 1.3 world units.
        var canvas = UiRect.Create("Popup", root);
        (canvas.LocalPosition, canvas.LocalScale, canvas.Size) = (
            new Vector3(0, 2.8f, 0),
            new Vector3(0.01f),
            new(300, 130)
        );
        canvas.Object.Add(
            new Canvas
            {
                IsInWorld = true,
                FacesCamera = true,
                IsAlwaysOnTop = true,
            }
        );
        var label = canvas.Headline("Text", "", 72, Palette.Sun.Light);
        // The three parts run together: the label pops to full size in 0.25 seconds while the
        // canvas climbs from 2.8 to 4.2 in 1.1. The fade waits 0.7 seconds and lasts 0.4, so it
        // ends with the climb, at 1.1.
        var rise = new TweenAnimation(
            "Rise",
            TweenData.Scale(label.UiRect, 0.2f, 1, 0.25f, 0, EaseWrapper.OutBack),
            TweenData.Move(canvas, new Vector2(0, 2.8f), new Vector3(0, 4.2f, 0), 1.1f, 0, EaseWrapper.OutQuad),
            TweenData.Fade(label, 1, 0, 0.4f, 0.7f)
        );
        // The inner Add runs first, so the animator is already on the object when the behaviour
        // receives it.
        root.Object.Add(new CurrencyFxBehaviour(label, root.Object.Add(new TolvikAnimator(rise))));
    }
}
