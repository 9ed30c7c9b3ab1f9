using Art;
using Art.Meshes;

namespace Probe;

/// <summary>A green floor, seen from straight above, with one hole cut through it onto a red floor below.</summary>
internal static class HoleProbe
{
    /// <summary>The hole's middle, which the test finds at (370, 330) on the screen: 50 pixels to a unit.</summary>
    public static readonly Vector3 Hole = new(2, 0, 3);

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 15, 0), new Vector3(90, 0, 0));
        new SceneObject("Sun").Add(new Sun()).Transform.EulerAngles = new Vector3(90, 0, 0);

        var ground = HoleGround.Create(1, new Material { Color = new Color(0, 1, 0) });
        ground.SetVector(HoleGround.HolePositions[2], new Vector4(Hole, 0));
        Floor(ground, 0);
        Floor(new Material { Color = new Color(1, 0, 0) }, -2);
    }

    private static void Floor(Material material, float height)
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, height, 0);
        floor.Add(
            new MeshRenderer(new MeshBuilder().Quad(new(30, 30), Color.White, euler: new(90, 0, 0)).Build(), material)
        );
    }
}
