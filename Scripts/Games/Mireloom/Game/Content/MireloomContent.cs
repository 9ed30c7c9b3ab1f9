/*
 * Registers what Mireloom shows and plays, pairing each scene, prefab, view, sprite and sound with
 * the key or name it is known by. Describe runs from scenes through prefabs, views and sprites to
 * sounds, and hands most of them over as methods or lambdas that do the building when called.
 * Shapes come from Places, Vehicles, TrashItems, LocationKit and Catalogue, drawings from
 * Pictures, CataloguePictures and Faces. The list of hoovers is walked twice, once for the prefabs
 * and once for the icons, so its order ties the two together.
 */
namespace Games.Mireloom.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class MireloomContent() : GameContent("Mireloom")
{
    protected override void Describe()
    {
        OwnQuality(shadowMapSize: 1024);
        // Each of these builders also passes the same key to its own LocationKit, so a changed key
        // has to change in both places.
        Scene(Places.Prologue, ResourceMap.MireloomPrologue);
        Scene(Places.Park, ResourceMap.MireloomPark);
        Scene(Places.Beach, ResourceMap.MireloomBeach);

        foreach (var (name, mesh, size) in TrashItems.All)
        {
            Prefab(name, TrashItems.Prefab(mesh, size));
            // These items are also listed under the template folder, by the same name as the
            // prefab. The paper roll and the skull further down use the same prefab helper but are
            // not put in that folder here.
            InFolder(TrashItemsDef.TemplateFolder, name);
        }
        // Index counts from 0, so the first hoover is level 0. Inserting one in the middle of the
        // list shifts the level of all that follow, here and in the icons' names.
        foreach (var (level, (name, tone, size)) in Vehicles.Hoovers.Index())
            Prefab(name, Vehicles.Hoover(tone, size, level));
        foreach (var (name, tone) in Vehicles.WasteBlocks)
            Prefab(name, Vehicles.WasteBlock(tone));
        Prefab(ResourceMap.CartNormal, Vehicles.Cart);
        Prefab(ResourceMap.CurrencyBlockCash, Vehicles.CurrencyBlockCash);
        Prefab(ResourceMap.CurrencyBlockPlastic, Vehicles.CurrencyBlockPlastic);
        Prefab(ResourceMap.AssistantMover, Vehicles.AssistantMover);
        Prefab(ResourceMap.TutorialArrowDown, Vehicles.TutorialArrowDown);
        Prefab(ResourceMap.TutorialArrowCharacter, Vehicles.TutorialArrowCharacter);
        Prefab(ResourceMap.MarvitCharacter, Vehicles.Character);
        Prefab(ResourceMap.MireloomSceneProvider, LocationKit.SceneProvider);
        Prefab(ResourceMap.CartPrologue, root => root.Model("Body", Vehicles.CartMesh(Palette.Sun), Materials.Glossy));
        Prefab(ResourceMap.ShitPaper, TrashItems.Prefab(Catalogue.PaperRoll, new(0.28f, 0.28f, 0.3f)));
        Prefab(ResourceMap.Skull, TrashItems.Prefab(Catalogue.ToySkull, new(0.3f, 0.3f, 0.3f)));
        Prefab(ResourceMap.TrashFacility, root => root.Model("Depot", LocationKit.Depot, Materials.Glossy));
        Prefab(ResourceMap.AssistantMoverFacility, root => root.Model("Booth", LocationKit.Booth, Materials.Glossy));
        Prefab(
            ResourceMap.ZoneLockFacility,
            root =>
            {
                root.Model("Boom", LocationKit.GateBoom, Materials.Glossy);
                root.Model("Padlock", LocationKit.Padlock, Materials.Glossy, new(0, 1.3f, -0.12f));
            }
        );
        Prefab(
            ResourceMap.TutorialArrow,
            root =>
            {
                // The behaviour goes on the root and the Bob on an object below it, so each works
                // from an object of its own. The arrow starts 1.2 above the root.
                root.Object.Add(new TutorialArrowBehaviour());
                root.Child("Arrow", new(0, 1.2f, 0))
                    .Model("Visual", Catalogue.Arrow, Materials.Glossy)
                    .Object.Add(new Bob(0.35f, 0.9f));
            }
        );
        // The sun and the sparkles are built alike, unlit and without a shadow; they differ in
        // key, mesh and the value given to Spin.
        Prefab(
            ResourceMap.SunVFX,
            root => root.Model("Sun", Catalogue.Sun, Materials.Unlit).WithoutShadow().Object.Add(new Spin(20))
        );
        Prefab(
            ResourceMap.FX_Upgrade,
            root => root.Model("Sparkles", Catalogue.Sparkles, Materials.Unlit).WithoutShadow().Object.Add(new Spin(90))
        );
        foreach (var (name, build) in Catalogue.Puddles().Concat(Catalogue.Droppings()))
            Prefab(name, build);
        foreach (var (name, build) in Catalogue.Buttons())
            View(name, build);

        View(Views.Screen);
        View(Views.Tutorial);
        View(Views.Currency);
        View(Views.PopupBodyTemplate);
        View(Views.Upgrade);
        View(Views.UpgradeStream);
        View(Views.UpgradeForCreative);
        View(Views.AssistantMover);
        View(Views.ZoneLock);
        View(Views.LevelUp);
        View(Views.PrologueComplete);
        View(Views.Speech);
        // SpeechBubble takes the root it builds on, and what it returns is then added to that same
        // root. The two widgets share the code and differ in the side alone.
        View(ResourceMap.WidgetSpeechLeft, root => root.Object.Add(Views.SpeechBubble(root, right: false)));
        View(ResourceMap.WidgetSpeechRight, root => root.Object.Add(Views.SpeechBubble(root, right: true)));
        View(Views.Settings);
        View(Views.SettingToggleTemplate);
        View(Views.Privacy);

        Sprite(ResourceMap.CurrencyCash, Pictures.Cash);
        Sprite(ResourceMap.CurrencyPlastic, Pictures.Plastic);
        Sprite(ResourceMap.SpeedIcon, Pictures.Speed);
        Sprite(ResourceMap.RangeIcon, Pictures.Range);
        Sprite(ResourceMap.CapacityIcon, Pictures.Capacity);
        Sprite(ResourceMap.IconUpgrade, Pictures.Upgrade);
        Sprite(ResourceMap.IconAd, Pictures.Ad);
        foreach (var (name, make) in CataloguePictures.All())
            Sprite(name, make);
        // The lambda is needed to pass an argument; the drawings above take none and go in as bare
        // methods.
        Sprite(ResourceMap.BossPortrait, () => Faces.Nth(3));
        Sprite(ResourceMap.HeroPortrait, () => Faces.Nth(9));
        // Names run from HooverLevel0 in the order of the list. The tank's scale comes from the
        // hoover's size: 1 gives 0.75 + 0.2 = 0.95. Each turn of the loop has its own variables,
        // so a lambda called later still draws its own level.
        foreach (var (level, (_, tone, size)) in Vehicles.Hoovers.Index())
            Sprite($"HooverLevel{level}", () => Pictures.Vacuum(tone, 0.75f + 0.2f * size, level));

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.TrashSuck, Sounds.TrashSuck);
        Sound(ResourceMap.BlockMoveComplete, Sounds.BlockMoveComplete);
        Sound(ResourceMap.HooverUpgrade, Sounds.HooverUpgrade);
        Sound(ResourceMap.LocationComplete, Sounds.LocationComplete);
        Sound(ResourceMap.ZoneUnlock, Sounds.ZoneUnlock);
    }
}
