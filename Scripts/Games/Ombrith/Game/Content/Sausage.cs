/*
 * Builds one sausage from a single bent spine curve, sampled at different densities for the shared
 * mesh and for the soft body, so that skin and physics line up. Build needs a ParticleSolver on
 * the stage already.
 */
namespace Games.Ombrith.Game.Content;

/// <summary>A sausage with a squiggle of mustard, lying along x.</summary>
internal static class Sausage
{
    public const float Radius = 0.27f;

    private const float HalfLength = 0.95f;

    private static readonly Mesh Skin = new MeshBuilder()
        .Tube(Along(19, SpineAt), Radius, Color.Parse("#F0683C"), sides: 12)
        .Gradient(Color.Parse("#C9452F"), Color.Parse("#FF8A55"))
        .Tube(
            Along(
                37,
                x => SpineAt(x * 0.85f) + Quaternion.Euler(32 * MathF.Sin(x * 12) - 20, 0, 0) * Vector3.Up * Radius
            ),
            0.045f,
            Palette.Sun,
            sides: 5
        )
        .Mirrored(knot =>
            knot.Cone(
                0.12f,
                0.2f,
                Color.Parse("#C9452F"),
                SpineAt(1) + new Vector3(Radius + 0.02f, 0, 0.08f),
                new(0, -20, 90),
                sides: 6
            )
        )
        .Build();

    public static void Build(Transform root)
    {
        var solver = Stage.Find<ParticleSolver>()!;
        // Filter is a bit mask and MouthCategory a bit number: category 2 becomes 1 << 2 = 4.
        var body = root.Object.Add(
            new SoftBody(solver, Along(9, SpineAt), Radius) { Stiffness = 0.3f, Filter = 1 << GirlLogic.MouthCategory }
        );
        root.Object.Add(
            new SausageBehaviour(body, root.Object.Add(new SoftBodyRenderer(body, Skin, Materials.Glossy)))
        );
    }

    private static Vector3 SpineAt(float x) => new(x * HalfLength, 0, 0.2f * x * x);

    /// <summary>
    /// Spreads count points over -1 to 1, ends included: for 9, i = 0, 4 and 8 give -1, 0 and 1.
    /// With a count of 1 the division would be 0 / 0.
    /// </summary>
    private static Vector3[] Along(int count, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, count).Select(i => at(2f * i / (count - 1) - 1))];
}
