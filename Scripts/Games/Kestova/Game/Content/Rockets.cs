/*
 * Builds one mesh per level in the static initializers, from which Template later assembles
 * rockets. A rocket's root gets two children: a Body with the mesh, the hover and the entrance
 * animation, and a Trail with the smoke and fire particle systems. RocketBehaviour receives the
 * trail and the animator, through which MergeLogic plays the entrance and RocketLauncherLogic
 * lights the exhaust and later detaches it. Levels count from 1 here, whereas those kept in
 * RocketData count from 0.
 */
namespace Games.Kestova.Game.Content;

/// <summary>
/// The five rockets. Each stands on its origin and points along +z, and each level is larger and has more to it than
/// the one below: more fins, a band, boosters and at last a golden star.
/// </summary>
internal static class Rockets
{
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    /// <summary>
    /// Static fields are initialized from top to bottom, and Build reads both AlongZ and this
    /// array, so both must stay above Meshes. The number of tones also sets the number of levels.
    /// </summary>
    private static readonly Tone[] Bodies = [Palette.Mint, Palette.Ocean, Palette.Grape, Palette.Coral, Palette.Sun];
    /// <summary>
    /// The levels run from 1 to 5, so the mesh of level n lies at index n - 1.
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Enumerable.Range(1, Bodies.Length).Select(Build)];
    private static readonly Mesh Puff = new MeshBuilder().Sphere(0.5f, Color.White, detail: 1).Build();
    private static readonly Mesh Spark = new MeshBuilder().Sphere(0.5f, Color.White, detail: 1).Build();

    /// <summary>
    /// The duration has no end, so once switched on the smoke goes on until it is stopped, as
    /// RocketLauncherLogic does on impact.
    /// </summary>
    private static readonly ParticleSettings Smoke = new()
    {
        Rate = 55,
        Duration = float.PositiveInfinity,
        PlaysOnEnable = true,
        Spread = 18,
        Speed = (0.4f, 1.2f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.16f, 0.24f),
        EndScale = 2.4f,
        Gravity = -0.6f,
        Drag = 1.5f,
        FadeOut = 0.7f,
        Colors = [Color.White, Palette.Cream, Palette.Stone.Light],
    };

    /// <summary>
    /// A flame particle lives at most 0.22 s against 0.8 s for smoke, and shrinks where smoke
    /// swells. Even at top speed it covers only 3.5 × 0.22 = 0.77 units, which keeps the fire
    /// short.
    /// </summary>
    private static readonly ParticleSettings Fire = new()
    {
        Rate = 60,
        Duration = float.PositiveInfinity,
        PlaysOnEnable = true,
        Spread = 12,
        Speed = (2, 3.5f),
        Lifetime = (0.12f, 0.22f),
        Size = (0.18f, 0.28f),
        EndScale = 0.3f,
        Colors = [Palette.Sun.Light, Palette.Sun, Palette.Orange],
    };

    public static int Count => Meshes.Length;

    /// <summary>The template of the rocket of a level from 1.</summary>
    public static void Template(Transform root, int level)
    {
        // Hover and entrance act on this child alone, so the code that moves the root, in a drag,
        // onto the rack or in flight, does not fight them. A level outside 1 to Count throws at
        // the mesh lookup.
        var body = root.Child("Body");
        body.Model("Rocket", Meshes[level - 1], Materials.Glossy);
        // It hovers a little along its length, ready to go.
        body.Object.Add(new Bob(0.06f, 1.8f, level * 0.23f, Vector3.Forward));
        // MergeLogic starts this sequence by its name, so the two strings must stay the same.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(body, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Rotate(body, -90, 0, 0.4f, 0, EaseWrapper.OutQuad)
        );
        // The exhaust blows backwards, along -z; it is lit only once the rocket leaves.
        var trail = root.Child("Trail", new Vector3(0, 0, -0.1f), new Vector3(-90, 0, 0));
        trail.Object.Add(new ParticleSystem(Smoke, Materials.Matte, Puff));
        trail.Child("Fire").Object.Add(new ParticleSystem(Fire, Materials.Unlit, Spark));
        // Both systems play on enable, so switching this one object on starts smoke and fire
        // together.
        trail.Object.SetActive(false);
        root.Object.Add(new RocketBehaviour(trail.Object, root.Object.Add(new TolvikAnimator(show))));
    }

    private static Mesh Build(int level)
    {
        var (tone, scale) = (Bodies[level - 1], 1.2f + 0.14f * level);
        // Level 1 has scale 1.34, giving a radius of 0.268 and a length of about 1.54; level 5 has
        // 1.9, giving 0.38 and about 2.19.
        var (radius, length) = (0.2f * scale, 1.15f * scale);
        // The outline is pairs of radius and height. It starts and ends at radius 0, which closes
        // the hull at tail and tip, and AlongZ lays its height along z.
        var rocket = new MeshBuilder()
            .Lathe(
                Outlines.Of(
                    0,
                    0.12f,
                    radius * 0.7f,
                    0.12f,
                    radius,
                    length * 0.25f,
                    radius * 1.02f,
                    length * 0.6f,
                    radius * 0.78f,
                    length * 0.78f,
                    0,
                    length
                ),
                tone,
                euler: AlongZ,
                sides: 16
            )
            .Cylinder(radius * 0.62f, 0.14f, Palette.Steel.Dark, new(0, 0, 0.06f), AlongZ, 12)
            .Sphere(radius * 0.16f, Color.White, new(0, 0, length * 1.0f - radius * 0.1f), 2);
        var fins = level >= 3 ? 4 : 3;
        rocket.Around(
            fins,
            fin =>
                fin.Extrude(
                    Outlines.Of(0, 0, radius * 1.2f, -0.05f, radius * 1.25f, length * 0.16f, 0, length * 0.42f),
                    0.05f * scale,
                    tone.Dark,
                    new(radius * 0.8f, 0, 0.1f),
                    new(0, -90, 0),
                    bevel: 0.012f
                ),
            euler: AlongZ
        );
        rocket.Cylinder(radius * 0.84f, length * 0.1f, tone.Light, new(0, 0, length * 0.71f), AlongZ, 16);
        // A nose of another colour and a window say "rocket" even of the smallest, seen from above on its pad.
        var nose = tone == Palette.Coral ? Palette.Cream : Palette.Coral;
        // Only level 4 has a Coral body, so it alone gets the Cream nose.
        rocket.Cone(radius * 0.66f, length * 0.19f, nose, new(0, 0, length * 0.91f), AlongZ, 16);
        // Standing in a slot, +y faces the player; lying on the rack, it faces up.
        rocket
            .Cylinder(radius * 0.46f, 0.06f, Palette.Ink, new(0, radius * 0.96f, length * 0.5f), default, 14)
            .Cylinder(radius * 0.36f, 0.08f, Palette.Water.Light, new(0, radius * 0.99f, length * 0.5f), default, 14);
        // The thresholds add up: level 3 has the fourth fin and this band, level 4 keeps them and
        // gains side boosters, and level 5 has all of that and its own extras.
        if (level >= 3)
            rocket.Torus(radius * 1.02f, 0.03f * scale, Palette.Cream, new(0, 0, length * 0.35f), AlongZ, 16);
        if (level >= 4)
            rocket.Mirrored(side =>
                side.Capsule(
                        new Vector3(radius * 1.35f, 0, 0.18f),
                        new Vector3(radius * 1.35f, 0, length * 0.45f),
                        radius * 0.32f,
                        Palette.Steel,
                        10
                    )
                    .Cone(radius * 0.3f, radius * 0.6f, tone.Dark, new(radius * 1.35f, 0, length * 0.55f), AlongZ, 10)
            );
        if (level >= 5)
            rocket
                .Mirrored(side =>
                    side.Capsule(
                        new Vector3(0, radius * 1.35f, 0.18f),
                        new Vector3(0, radius * 1.35f, length * 0.4f),
                        radius * 0.28f,
                        Palette.Sun.Dark,
                        10
                    )
                )
                .Extrude(
                    Outlines.Star(radius * 0.42f),
                    0.05f,
                    Palette.Coral,
                    new(0, radius * 1.0f, length * 0.3f),
                    AlongZ
                );
        return rocket.Build();
    }
}
