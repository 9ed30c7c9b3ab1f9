/*
 * Builds the scene out of one cube mesh: Cube makes it once, and Block gives it a colour, a place
 * and a collider, for the floor and for both falling cubes. Build, which Program hands to a
 * SceneTemplate, adds a RigidBody to the red ones only, so the floor stays put while they land on
 * it.
 */
namespace Probe;

/// <summary>
/// The real window with a scene whose picture is easy to judge: red cubes fall on a green floor under a low sun, below
/// a blue button that counts its clicks aloud.
/// </summary>
internal static class ProbeScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 9.6f });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 15, 0), new Vector3(90, 0, 0));
        new SceneObject("Sun").Add(new Sun()).Transform.EulerAngles = new Vector3(35, 90, 0);

        var cube = Cube();
        // Half a unit down, this block of thickness 1 has its top at height 0.
        var floor = Block(cube, new Color(0, 1, 0), new Vector3(0, -0.5f, -5));
        floor.Transform.LocalScale = new Vector3(20, 1, 20);
        foreach (var z in (float[])[-3, -5])
            Block(cube, new Color(1, 0, 0), new Vector3(0, 4, z)).Add(new RigidBody());

        var canvas = UiRect.Create("Canvas").Object.Add(new Canvas());
        var button = UiRect
            .Create("Button", canvas.Transform)
            .Place(Anchor.Top, new Vector2(0, -200), new Vector2(600, 200));
        var svg =
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90" data-border="40 40 40 40"><rect width="90" height="90" rx="40" fill="#00F"/></svg>""";
        button.Object.Add(new Image(new Sprite(svg)));
        var label = UiRect
            .Create("Label", button)
            .Stretch()
            .Object.Add(new Label("Click") { FontSize = 120, OutlineWidth = 0.1f });
        var clicks = 0;
        // One assignment feeds both the label and the log, so their counts agree.
        button.Object.Add(new Button()).Clicked += () => EngineLog.Info(label.Text = $"Clicks {++clicks}");
    }

    private static SceneObject Block(Mesh cube, Color color, Vector3 position)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = position;
        block.Add(new MeshRenderer(cube, new Material { Color = color }));
        block.Add(new BoxCollider(Vector3.One));
        return block;
    }

    private static Mesh Cube()
    {
        Vector3[] faces = [Vector3.Up, -Vector3.Up, Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];
        // Turns each face's square from the plane z = 1 towards its normal and halves it: for
        // Forward, corner (1, -1) ends at (0.5, -0.5, 0.5), so the side is 1 and fits the
        // collider.
        var vertices = faces.SelectMany(normal =>
            corners.Select(corner => new Vertex(
                Quaternion.Look(normal) * new Vector3(corner, 1) / 2,
                normal,
                Color.White
            ))
        );
        // Six faces of six corners make 36 vertices, none shared, so the indices just count up.
        return new Mesh([.. vertices], [.. Enumerable.Range(0, 36)]);
    }
}
