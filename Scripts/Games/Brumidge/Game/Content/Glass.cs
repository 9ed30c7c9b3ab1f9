/*
 * Builds the glass as nested shells around one profile, together with the collider that holds the
 * pieces and an empty mesh for the drink. RadiusAt gives the profile, Wall samples it at a chosen
 * thickness, and Inward turns such a wall into a closed cup facing its axis. Inside the
 * BrumidgeMesh node, heights count from the drink's floor.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>The glass, standing on the world's origin. The drink's table of radii is measured on its inside.</summary>
internal static class Glass
{
    public const float Bottom = 0.4f;
    public const float Surface = Bottom + Depth;
    public const float MouthRadius = 1.3f;

    private const float Depth = 3;
    private const float Rim = Depth + 0.22f;

    private static readonly Material Drink = new()
    {
        Color = new Color(1.06f, 1.06f, 1.06f, 0.9f),
        Blend = Blend.SeeThrough,
        Gloss = 0.4f,
    };

    /// <summary>Builds the glass, and returns the renderer of the drink in it.</summary>
    public static MeshRenderer Build(Transform root)
    {
        var inside = root.Child("BrumidgeMesh", Vector3.Up * Bottom);
        var outside = new MeshBuilder()
            .Lathe(
                [.. Outlines.Of(0, -Bottom, 0.98f, -Bottom, 1.04f, -0.3f), .. Wall(0, Rim, 0.08f)],
                Color.White,
                sides: 32
            )
            .Torus(RadiusAt(Rim) + 0.04f, 0.055f, new Color(1, 1, 1, 4), new(0, Rim, 0), sides: 32);
        // Cloned because the order and rim set next would otherwise change the shared glass
        // material.
        var clear = Materials.Glass.Clone();
        (clear.Order, clear.Rim) = (2, 0.75f);
        inside.Model("Glass", outside.Build(), clear);
        var farSide = Materials.Glass.Clone();
        farSide.Order = -1;
        inside.Model("FarSide", Inward(Wall(0, Rim, 0), 32), farSide);

        // The solid wall ends just above the last ring, which is how measuring the radii knows where to stop.
        var solid = inside.Child("Solid", euler: new(0, 180f / 16, 0));
        solid.Object.Add(
            new MeshCollider(Inward(Wall(-0.1f, Depth + 0.03f, 0.02f), 16), isConvex: false) { Friction = 0.1f }
        );
        root.Model(
            "Coaster",
            new MeshBuilder()
                .Cylinder(1.5f, 0.08f, Palette.Mint, sides: 32, bevel: 0.03f)
                .Torus(1.3f, 0.03f, Color.White, new(0, 0.03f, 0), sides: 32)
                .Build()
        );
        // The mesh starts without vertices or indices, so the drink shows nothing until it is
        // given a shape.
        return inside.Model("Drink", new Mesh([], []), Drink);
    }

    /// <summary>
    /// A gentle cone with a wave in it: 0.92 at the floor and about 1.28 at the drink's surface,
    /// height 3.
    /// </summary>
    private static float RadiusAt(float height) => 0.92f + 0.13f * height + 0.1f * MathF.Sin(height * 2);

    private static Vector2[] Wall(float from, float to, float thickness) =>
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => float.Lerp(from, to, i / 12f))
                .Select(y => new Vector2(RadiusAt(y) + thickness, y)),
        ];

    /// <summary>
    /// The extra point on the axis closes the bottom. Reversing the whole index list flips each
    /// triangle's winding, and the normals must be recalculated afterwards to point inwards too.
    /// The wall needs at least one point.
    /// </summary>
    private static Mesh Inward(Vector2[] wall, int sides)
    {
        var mesh = new MeshBuilder().Lathe([wall[0] with { X = 0 }, .. wall], Color.White, sides: sides).Build();
        Array.Reverse(mesh.Indices);
        mesh.RecalculateNormals();
        return mesh;
    }
}
