/*
 * Registers the scene, templates, sprites, views and sounds under the names by which the game
 * logic later asks for them. Describe makes the registrations, mostly passing functions that build
 * the asset rather than the asset itself. Foods, jars and packs become templates, and
 * SceneBuildLogic makes its copies from such templates.
 */
namespace Games.Tavelind.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class TavelindContent() : GameContent(ResourceMap.Tavelind)
{
    protected override AssetLabel ViewsLabel => AssetLabel.UiPrefabs;

    private static void Prefab(string name, Func<object> warm, Action<Transform> build) =>
        Add(
            AssetLabel.Prefabs.Of(ResourceMap.Tavelind),
            name,
            () =>
            {
                // Called only for its side effect: reading Pack.Meshes fills the pack's cache,
                // which Build then finds ready. The returned meshes are dropped.
                warm();
                return Template.OfObject(name, build);
            }
        );

    protected override void Describe()
    {
        OwnQuality();
        Scene(Kitchen.Build);
        foreach (var (name, build) in Foods.All())
            Prefab(name, build);
        // Their meshes are made with the template, on the loading screen, rather than when the first copy is needed.
        foreach (var jar in Kitchenware.Jars)
            Prefab(jar.Name, () => jar.Meshes, jar.Build);
        foreach (var pack in Kitchenware.Packs)
            Prefab(pack.Name, () => pack.Meshes, pack.Build);

        SpriteFiles();
        Sprite(ResourceMap.WinAwesome, () => Sprites.Ribbon(Palette.Coral, "Awesome!"));
        Sprite(ResourceMap.WinCool, () => Sprites.Ribbon(Palette.Ocean, "Cool!"));
        Sprite(ResourceMap.WinGoodJob, () => Sprites.Ribbon(Palette.Mint, "Good job!"));
        View(root =>
            Views.Privacy(root, SpriteFile(ResourceMap.TavelindPrivacyPolicyBgr), SpriteFile(ResourceMap.TavelindLogo))
        );
        View(_ => new ScreenTavelind());
        View(root => Views.Tutorial(root, SpriteFile(ResourceMap.hand_hold)));
        View(Views.Win);
        View(ResourceMap.WidgetFigureCool, root => Views.Figure(root, SpriteFile("FigureCool")));

        TuneAndClick(Sounds.Theme);
        // FeedbackLogic plays these three sounds by the same names, so a name changed here has to
        // change there too.
        Sound(ResourceMap.WinShow, Effects.Win);
        Sound(ResourceMap.JarOpen, Sounds.Open);
        Sound(ResourceMap.JarClose, Sounds.Close);
    }
}
