/*
 * Registers the scene, templates, material, views and sounds under the names by which the game's
 * logic asks for them. Describe does it all in one pass, drawing on Park, Lunch, Boxes, Basket,
 * Views and Sounds, and the Object helper puts the templates under one label.
 */
namespace Games.Vantrix.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class VantrixContent() : GameContent(ResourceMap.Vantrix)
{
    /// <summary>
    /// Both labels are also listed in GameEntry.Labels, so a template or material filed under
    /// another label has to have that one listed there too.
    /// </summary>
    public static readonly AssetLabel PrefabsPack = new("_PrefabsPack");
    public static readonly AssetLabel MaterialsPack = new("_MaterialsPack");

    protected override AssetLabel ViewsLabel => AssetLabel.UiPrefabs;

    protected override void Describe()
    {
        Scene(Park.Build);
        foreach (var (name, mesh) in Lunch.All())
        {
            // The lambda captures the finished mesh, so building the template does not make it
            // again.
            Object(name, root => root.Model("Food", mesh));
            InFolder(ItemsDef.TemplateFolder, name);
        }
        foreach (var (name, taken) in Boxes.All)
            Object(name, Boxes.Box(taken));
        Object(SceneBuildLogic.LunchBoxTop, Boxes.Lid());
        Object(SceneBuildLogic.LunchBoxTable, Boxes.Table());
        Object(ResourceMap.SlotMarker, Boxes.Marker());
        Object(ResourceMap.Basket, Basket.Build());
        Object(LevelChangingLogic.ParticlesLunchboxClosing, Boxes.Particles);
        // A clone keeps the registered material apart from the shared Boxes.Material.
        Add(MaterialsPack.Of(ResourceMap.Vantrix), MaterialBuildLogic.LunchBoxMaterial, () => Boxes.Material.Clone());

        View(root => new DialogPrivacyPolicy(
            root.PrivacyCard(
                "Lunch Box",
                "Pick a basket, then tap the glowing spots to pack every box!",
                SpriteFile("Logo"),
                Palette.Sun
            )
        ));
        // The ribbons reach ScreenVantrix as an array in this order.
        View(root =>
            Views.Screen(
                root,
                [
                    Sprites.Ribbon(Palette.Coral, "Yummy!"),
                    Sprites.Ribbon(Palette.Mint, "Perfect!"),
                    Sprites.Ribbon(Palette.Ocean, "Tasty!"),
                ]
            )
        );
        View(Views.Basket);
        View(Views.Currency);
        View(Views.Tutorial);
        View(Views.Win);

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.BasketSelect, Sounds.Select);
        Sound(ResourceMap.BoxComplete, () => Effects.Success());
        Sound(ResourceMap.ImpressionShow, Sounds.Impression);
        Sound(ResourceMap.ItemPlace, Sounds.Place);
        Sound(ResourceMap.WinShow, Effects.Win);
    }

    private void Object(string name, Action<Transform> build) =>
        AddObject(PrefabsPack.Of(ResourceMap.Vantrix), name, build);
}
