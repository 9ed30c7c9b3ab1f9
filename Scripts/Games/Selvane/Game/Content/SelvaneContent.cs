/*
 * Registers the scene, a prefab for each entry of Products.All and the game's one screen, handing
 * over building methods as callbacks. Screen lays out the restart button and the reactions, then
 * gives them to ScreenSelvane, which switches between them as the player taps.
 */
namespace Games.Selvane.Game.Content;

/// <summary>Everything the game shows.</summary>
public sealed class SelvaneContent() : GameContent(ResourceMap.Selvane)
{
    protected override void Describe()
    {
        Scene(Shop.Build);
        foreach (var (name, mesh, size) in Products.All)
        {
            // The mesh is captured from All, so running this callback builds no new geometry.
            Prefab(name, root => Products.Build(root, mesh, size));
            InFolder(ItemsDef.TemplateFolder, name);
        }
        View(Screen);
    }

    private static ScreenSelvane Screen(UiRect root)
    {
        var restart = root.IconButton("Restart", Icons.Restart).At(Anchor.TopLeft, 120, -130);
        var hint = Reaction(root, "Hint", "Find the odd one out!", Faces.Wow, Palette.Ocean);
        // The order matters: ScreenSelvane picks by the number found in a row before, so 0 gives
        // the first and 3 or more the last.
        SceneObject[] cheers =
        [
            Reaction(root, "Good", "Found it!", Faces.Smile, Palette.Mint),
            Reaction(root, "Great", "Great eyes!", Faces.Happy, Palette.Mint),
            Reaction(root, "Super", "Super!", Faces.Laugh, Palette.Sun),
            Reaction(root, "Amazing", "Amazing!", Faces.Starstruck, Palette.Berry),
        ];
        var miss = Reaction(root, "Miss", "Not that one!", Faces.Sad, Palette.Coral);
        // Only the hint stays active, as the screen's first reaction.
        Array.ForEach(cheers, cheer => cheer.SetActive(false));
        miss.SetActive(false);
        return new ScreenSelvane(restart, hint, cheers, miss);
    }

    /// <summary>A ribbon at the foot of the screen with a face beside it.</summary>
    private static SceneObject Reaction(UiRect root, string name, string text, Sprite face, Tone tone)
    {
        var reaction = root.Child(name);
        reaction.Ribbon("Ribbon", text, tone, 760).At(Anchor.Bottom, 60, 150, 760, 195);
        reaction.Picture("Face", face).At(Anchor.Bottom, -360, 150, 210, 210).With(new PopIn());
        return reaction.Object;
    }
}
