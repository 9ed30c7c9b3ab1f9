using Games.Brumidge.Game.Logic.Ingredient;

namespace Games.Brumidge.Game.Content;

/// <summary>The bottle, which flies up and tips over the glass, and the stream that falls from it.</summary>
internal sealed class Bottle
{
    private const float Height = 2.7f;
    private const float Tipping = 0.9f;

    private static readonly Vector3 Standing = new(2.25f, Height, 1.3f);
    private static readonly Vector3 Pouring = new(0.25f, 4.9f, 0);

    public Bottle(Transform root)
    {
        // The bottle turns about its mouth, so the stream always starts there.
        var mouth = root.Child("Bottle", Standing);
        var profile = Outlines
            .Of(0, -Height, 0.52f, -Height, 0.52f, -1.15f, 0.19f, -0.6f, 0.19f, 0, 0, 0)
            .Rounded(0.16f, 3, closed: false);
        Label = mouth.Model(
            "Juice",
            new MeshBuilder().Lathe(profile, Color.White).Build(),
            Materials.Glossy.Tinted(Palette.Water.Light)
        );
        var trim = new MeshBuilder()
            .Cylinder(0.535f, 0.8f, Palette.Cream, new(0, -1.9f, 0), sides: 20)
            .Extrude(Outlines.Heart(0.45f), 0.06f, Palette.Coral, new(0, -1.9f, -0.53f))
            .Cylinder(0.23f, 0.22f, Palette.Steel.Light, new(0, -0.1f, 0), bevel: 0.05f);
        mouth.Model("Trim", trim.Build(), Materials.Glossy);
        var fall = Pouring.Y - Glass.Bottom;
        Stream = root.Model(
                "Stream",
                new MeshBuilder().Capsule(0.09f, fall, Color.White, new(0, -fall / 2, 0)).Build(),
                Materials.Glossy,
                Pouring
            )
            .WithoutShadow();
        Stream.Transform.LocalScale = Vector3.Zero;

        Events = root.Object.Add(new LiquidAnimationEventsProvider());
        // One number says how far the bottle has tipped, and the animator fades that number rather than the pose: so
        // a bottle let go on its way, or at the pour, goes back along the path it came by, never swinging its
        // bottom out past the picture's edge or through the glass.
        var lift = Clip.Through((0, Standing), (0.5f, Pouring));
        var turn = Clip.Through((0.1f, Vector3.Zero), (0.55f, new Vector3(0, 0, 98)), (1, new Vector3(0, 0, 116)));
        Action<float> tipTo = share => (mouth.LocalPosition, mouth.LocalEulerAngles) = (lift(share), turn(share));
        var tip = new Clip(Tipping)
            .Value(tipTo, share => share)
            .Event(0.65f, Events.AnimationEvent_PourLightStarted)
            .Event(1, Events.AnimationEvent_PourHeavyStarted);
        var flow = new Clip(Tipping).Scale(
            Stream.Transform,
            (0.48f, Vector3.Zero),
            (0.68f, new Vector3(0.7f, 1, 0.7f)),
            (1, new Vector3(1.2f, 1, 1.2f))
        );
        Animators =
        [
            Animate(mouth, new Clip().Event(0, Events.AnimationEvent_PourStopped), tip, 0.45f),
            Animate(Stream.Transform, new Clip(), flow, 0.05f),
        ];
    }

    public MeshRenderer Label { get; }
    public MeshRenderer Stream { get; }
    public LiquidAnimationEventsProvider Events { get; }
    public Animator[] Animators { get; }

    private static Animator Animate(Transform thing, Clip closed, Clip open, float closingTime) =>
        thing.Object.Add(
            new Animator()
                .State(LiquidIngredientLogic.CloseTrigger, closed)
                .Triggered(LiquidIngredientLogic.OpenTrigger, open)
                .OnTrigger(LiquidIngredientLogic.CloseTrigger, LiquidIngredientLogic.CloseTrigger, fade: closingTime)
        );
}
