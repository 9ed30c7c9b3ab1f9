/*
 * Pairs resource keys with the functions that build their templates. Scene, prefabs and views are
 * handed over as builders that fill a given root, so shapes live in Figures, Island and Views
 * while this class holds only the pairing. The four hexes share one builder and differ by mesh.
 */
namespace Games.Glimbur.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class GlimburContent() : GameContent(ResourceMap.Glimbur)
{
    protected override void Describe()
    {
        Scene(Island.Build);
        Prefab(ResourceMap.Grass, root => Figures.Hex(root, HexModels.Grass));
        Prefab(ResourceMap.Sand, root => Figures.Hex(root, HexModels.Sand));
        Prefab(ResourceMap.Stone, root => Figures.Hex(root, HexModels.Stone));
        // Reserved hexes shift their pivot to z -0.4 while the defender's model stands at +0.4,
        // leaving 0.8 between him and a monster on his cell.
        Prefab(
            ResourceMap.IndestructableHex,
            root => Figures.Hex(root, HexModels.Indestructable, new(0, 0, -Figures.DefenderAside))
        );
        Prefab(ResourceMap.Monstro, Figures.Monster);
        Prefab(ResourceMap.GlimburChar, Figures.Defender);
        Prefab(ResourceMap.SnowBall, Figures.SnowBall);

        View(Views.Screen);
        View(Views.Win);
        View(root => new DialogGlimburPrivacyPolicy(
            root.PrivacyCardBelow(
                "Hex Sink",
                "Tap a patch of tiles to sink the monsters before they reach the flag!",
                Palette.Ocean
            )
        ));
        Sprite(ResourceMap.AwesomeBackground, () => Sprites.Rays);
        Sprite(ResourceMap.score_image, () => Icons.Star);
        TuneAndClick(Sounds.Theme);
    }
}
