/*
 * Registers the scene, prefabs, sprites, materials, views and sounds under the names by which they
 * are asked for. Describe mostly hands over factories rather than finished assets. Some names are
 * constants from ResourceMap and others are literals or built from mould and tone names, so a
 * renamed mould or tone also renames its assets.
 */
namespace Games.Drimmet.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class DrimmetContent() : GameContent(ResourceMap.Drimmet)
{
    protected override AssetLabel ViewsLabel => AssetLabel.UiPrefabs;

    protected override void Describe()
    {
        Scene(GardenTable.Build);
        Prefab(ResourceMap.Ball, Pouring.Ball);
        Prefab(ResourceMap.ColorHolder, Pouring.Funnel);
        foreach (var mould in Moulds.All)
        {
            // Each mould gives two prefabs: one called Star would yield FormStar and FormStarRef,
            // a pair such as a FormDef names in Prefab and PrefabRef.
            Prefab($"Form{mould.Name}", mould.Build);
            Prefab($"Form{mould.Name}Ref", mould.BuildReference);
        }
        // Names and tones are paired by position, and Zip stops at the shorter list, so a tone
        // without a name gets no sprite or material.
        foreach (var (name, tone) in Palette.ToneNames.Zip(Palette.Tones))
        {
            Sprite($"Color{name}", () => Sprites.Knob(tone));
            Material($"Ref{name}", () => Materials.Unlit.Tinted(tone));
        }

        View(root => new DialogDrimmetPrivacyPolicy(
            root.PrivacyCard(
                "Colour Pour",
                "Hold to pour. Match the colours of the little picture!",
                SpriteFile("Logo"),
                Palette.Coral
            )
        ));
        View(Views.Screen);
        View(Views.ColorButton);
        View(Views.Tutorial);
        View(Views.Win);
        View("FigureStar", root => Views.Figure(root, Icons.HappyStar));
        View("FigureCup", root => Views.Figure(root, SpriteFile("HappyCup")));
        View("FigureHeart", root => Views.Figure(root, SpriteFile("HappyHeart")));
        Sprite("WinAwesome", () => Sprites.Ribbon(Palette.Coral, "Awesome!"));
        Sprite("WinWellDone", () => Sprites.Ribbon(Palette.Ocean, "Well done!"));
        Sprite("WinLovely", () => Sprites.Ribbon(Palette.Grape, "Lovely!"));

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.WinShow, Effects.Win);
        Sound(ResourceMap.DrimmetThrowStart, () => Sounds.Beads(0.16f, 2));
        Sound(ResourceMap.DrimmetThrowLoop, Sounds.Stream);
        Sound(ResourceMap.DrimmetThrowStop, () => Sounds.Beads(0.45f, 4));
    }
}
