/*
 * Registers the game's scene, the bear prefab, the sprites and the views with the content base
 * class. Describe names each asset and gives the method that makes it; the private methods lay out
 * one view each and return its widget. The two wave controls also get a FollowsEquipmentBehaviour,
 * which ties their opacity to the bucket or the pipes.
 */
namespace Games.Hoxley.Game.Content;

/// <summary>Everything the game shows.</summary>
public sealed class HoxleyContent() : GameContent(ResourceMap.Hoxley)
{
    protected override void Describe()
    {
        OwnQuality();
        Scene(PaintShop.Build);
        Prefab(ResourceMap.Bear, Bear.Build);
        // Names and tones are paired by position, so the two lists must keep the same order.
        foreach (var (name, tone) in Palette.ToneNames.Zip(Palette.Tones))
            Sprite($"Color{name}", () => Sprites.Knob(tone));
        // Target1 to Target4 match the four coats in Bear.Picture; a fifth would look like the
        // fourth. Each lambda keeps its own number, as foreach makes a new variable for each pass.
        foreach (var waves in Enumerable.Range(1, 4))
            Sprite($"Target{waves}", () => Bear.Picture(waves));
        View(Screen);
        View(DipControl);
        View(SprayControl);
        View(ColorButton);
    }

    private static ScreenHoxley Screen(UiRect root)
    {
        var card = root.Panel("Target").At(Anchor.TopRight, -180, -220, 290, 360);
        return new ScreenHoxley(card.Picture("Picture", null).Inset(22), root.Child("Control"));
    }

    private static WidgetHoxleyPaintBucket DipControl(UiRect root)
    {
        // It comes and goes with the bucket, which is already in place when a second bucket wave begins.
        var face = root.Picture("Face", Sprites.Button(Palette.Mint)).At(Anchor.Bottom, 0, 210, 660, 200).UiRect;
        face.Headline("Text", "Hold to dip", 84).Inset(24, 10, 24, 10 + Sprites.Lip);
        root.With(new PressEffect(face));
        // Down is outwards for the bucket, which sinks away; the pipes leave upwards, so
        // SprayControl passes Up.
        FollowEquipment(root, scene => scene.BehaviourPaintBucket.Object, -Vector3.Up);
        return new WidgetHoxleyPaintBucket();
    }

    private static WidgetHoxleyColorsRotator SprayControl(UiRect root)
    {
        root.Headline("Hint", "Hold to spray", 72).At(Anchor.Bottom, 0, 385, 900, 100);
        FollowEquipment(root, scene => scene.GoPaintTap, Vector3.Up);
        return new WidgetHoxleyColorsRotator(
            root.Row("Colors", 50).At(Anchor.Bottom, 0, 190, 1000, 240).With(new PopIn())
        );
    }

    /// <summary>
    /// The scene object is passed as a function because it is looked up when the behaviour wakes,
    /// not while the view is laid out. The group sits on the root, so the entire control fades
    /// together.
    /// </summary>
    private static void FollowEquipment(UiRect root, Func<HoxleySceneProvider, SceneObject> equipment, Vector3 outwards)
    {
        var group = root.Object.Add(new CanvasGroup());
        root.Object.Add(new FollowsEquipmentBehaviour(equipment, outwards, group));
    }

    private static WidgetHoxleyColor ColorButton(UiRect root)
    {
        var knob = root.Sized(220, 220).Picture("Knob", null);
        root.With(new PressEffect(knob.UiRect));
        return new WidgetHoxleyColor(knob);
    }
}
