namespace Art;

/// <summary>
/// Ground with up to four round holes cut through it, for holes that move: each hole's centre is a material property
/// (x, y, z, 0), and a centre far away leaves the ground whole. A darker band at the edge gives the hole a lip.
/// </summary>
public static class HoleGround
{
    /// <summary>The properties that hold the holes' centres, in order.</summary>
    public static readonly string[] HolePositions =
    [
        "_HolePosition1",
        "_HolePosition2",
        "_HolePosition3",
        "_HolePosition4",
    ];

    /// <summary>The property whose x is the radius of every hole.</summary>
    public const string HoleRadius = "_HoleRadius";

    /// <summary>Where an unused hole waits, far from any ground.</summary>
    public static readonly Vector4 Far = new(1000, 1000, 1000, 0);

    private static readonly SurfaceShader Cut = new(
        """
        uniform vec4 _HolePosition1, _HolePosition2, _HolePosition3, _HolePosition4, _HoleRadius;

        float fromHole(vec4 hole) { return length(vWorld.xz - hole.xz); }

        void surface(inout vec4 color) {
            float nearest = min(
                min(fromHole(_HolePosition1), fromHole(_HolePosition2)),
                min(fromHole(_HolePosition3), fromHole(_HolePosition4)));
            if (nearest < _HoleRadius.x) discard;
            color.rgb *= mix(0.6, 1.0, smoothstep(_HoleRadius.x, _HoleRadius.x + 0.35, nearest));
        }
        """
    );

    /// <summary>A copy of a material that shows the ground's own colours, with no hole yet.</summary>
    public static Material Create(float radius, Material? basis = null)
    {
        var ground = (basis ?? Materials.Matte).Clone();
        ground.Surface = Cut;
        foreach (var name in HolePositions)
            ground.SetVector(name, Far);
        ground.SetFloat(HoleRadius, radius);
        return ground;
    }
}
