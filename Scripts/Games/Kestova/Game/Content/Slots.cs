namespace Games.Kestova.Game.Content;

/// <summary>A merge slot: a launch pad that a rocket stands on, with its level in a bubble before it.</summary>
internal static class Slots
{
    private static readonly Mesh Pad = new MeshBuilder()
        .Cylinder(0.9f, 0.16f, Palette.Stone, new(0, 0.08f, 0), sides: 18, bevel: 0.05f)
        .Torus(0.74f, 0.07f, Palette.Sun, new(0, 0.17f, 0), sides: 18)
        .Disc(0.6f, Palette.Stone.Light, new(0, 0.2f, 0), sides: 18)
        .Torus(0.36f, 0.05f, Palette.Ocean.Light, new(0, 0.2f, 0), sides: 14)
        .Build();

    public static void MergePoint(Transform root)
    {
        // Flat on the deck, it would throw next to no shadow.
        root.Model("Pad", Pad).WithoutShadow();
        root.Child("Catch", new Vector3(0, 0.2f, 0)).Object.Add(new BoxCollider(new Vector3(2, 0.5f, 2)));
        var label = UiRect.Create("Level", root);
        (label.LocalPosition, label.LocalScale, label.Size) = (
            new Vector3(0, 0.35f, -1.0f),
            new Vector3(0.0065f),
            new(140, 110)
        );
        label.Object.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        var text = label.Headline("Text", "", 96);
        root.Object.Add(
            new MergePointBehaviour(root.Child("Stand", new Vector3(0, 0.2f, 0), new Vector3(-90, 0, 0)), text)
        );
    }
}
