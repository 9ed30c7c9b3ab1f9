/*
 * Builds a floating duck on a transform that the caller supplies. The meshes and float points are
 * static, made once and shared, while Build gives each duck its own renderers, colliders, rigid
 * body and behaviours. FloatingBehaviour then lifts the body at the float points, and
 * DuckBehaviour keeps the body's renderer so that it can be recoloured later.
 */
namespace Games.Trambel.Game.Content;

/// <summary>A rubber duck facing +z, its bottom at height 0. Its body is white, to take the colour of its material.</summary>
internal static class Duck
{
    public const float Mass = 1;

    /// <summary>
    /// These two must stay above the meshes: static fields are initialised in the order they are
    /// written, so a mesh placed earlier would be built with both points at zero.
    /// </summary>
    private static readonly Vector3 BodyAt = new(0, 0.32f, 0);
    private static readonly Vector3 HeadAt = new(0, 0.82f, 0.24f);

    private static readonly Mesh Body = new MeshBuilder()
        .Ellipsoid(new(0.42f, 0.32f, 0.5f), Color.White, BodyAt)
        .Cone(0.17f, 0.34f, Color.White, new(0, 0.5f, -0.45f), new(-55, 0, 0), sides: 10)
        .Mirrored(side =>
            side.Ellipsoid(
                new(0.08f, 0.17f, 0.28f),
                Color.White.Darken(0.08f),
                new(0.38f, 0.38f, -0.04f),
                new(-10, 0, 8),
                2
            )
        )
        .Sphere(0.27f, Color.White, HeadAt)
        .Build();

    /// <summary>
    /// Kept apart from Body because it is drawn with another material, so recolouring the body
    /// leaves the beak and eyes as they are. Its parts are placed from HeadAt and so follow the
    /// head if that is moved.
    /// </summary>
    private static readonly Mesh Face = new MeshBuilder()
        .Ellipsoid(new(0.15f, 0.05f, 0.15f), Palette.Orange.Main, HeadAt + new Vector3(0, -0.04f, 0.24f), detail: 2)
        .Ellipsoid(new(0.13f, 0.035f, 0.12f), Palette.Orange.Dark, HeadAt + new Vector3(0, -0.1f, 0.22f), detail: 2)
        .Mirrored(side =>
            side.Sphere(0.055f, Palette.Ink, HeadAt + new Vector3(0.12f, 0.07f, 0.2f), 2)
                .Sphere(0.018f, Color.White, HeadAt + new Vector3(0.135f, 0.1f, 0.245f), 1)
                .Ellipsoid(
                    new(0.06f, 0.035f, 0.02f),
                    Palette.Coral.Light,
                    HeadAt + new Vector3(0.19f, -0.03f, 0.15f),
                    new(0, 50, 0),
                    1
                )
        )
        .Build();

    /// <summary>Where it rests on the water: round its bottom, wide enough that the waves rock it.</summary>
    private static readonly Vector3[] FloatPoints =
    [
        new(0, 0.06f, 0),
        new(0.3f, 0.14f, 0),
        new(-0.3f, 0.14f, 0),
        new(0, 0.14f, 0.36f),
        new(0, 0.14f, -0.36f),
    ];

    /// <summary>
    /// Pool fetches the DuckBehaviour as soon as this returns, so it has to be added here.
    /// </summary>
    public static void Build(Transform root, Material yellow)
    {
        var body = root.Model("Body", Body, yellow);
        root.Model("Face", Face, Materials.Glossy);
        // The radius is the body's half width, so the sphere reaches 0.1 below the drawn bottom
        // (0.32 - 0.42) and ends 0.08 short of the body's front and back, whose half length is
        // 0.5.
        root.Object.Add(new SphereCollider(0.42f) { Center = BodyAt, Bounciness = 0.3f });
        root.Object.Add(new SphereCollider(0.27f) { Center = HeadAt, Bounciness = 0.3f });
        var rigidBody = root.Object.Add(
            new RigidBody
            {
                Mass = Mass,
                Drag = 0.2f,
                AngularDrag = 1.5f,
                SleepSpeed = 0.02f,
            }
        );
        // Comes after the rigid body, which it takes as an argument. The points are in the duck's
        // own space, and the array is shared by the ducks, so changing an element would alter how
        // they all float.
        root.Object.Add(new FloatingBehaviour(rigidBody, FloatPoints));
        root.Object.Add(new DuckBehaviour(body));
    }
}
