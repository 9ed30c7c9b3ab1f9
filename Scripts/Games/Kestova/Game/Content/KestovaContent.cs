/*
 * Ties the names in ResourceMap to the builders that make each asset. Describe registers the
 * scene, then the prefabs, views, sprites and sounds, mostly as delegates that delegate the work
 * to Field, Slots, Rockets, Walkers, Fx and Views. Rocket prefabs are the exception in naming, as
 * their names are put together from the level number.
 */
namespace Games.Kestova.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class KestovaContent() : GameContent(ResourceMap.Kestova)
{
    /// <summary>
    /// Sixteen chords go with sixteen bars of four steps. The first string ends with a bar line,
    /// which keeps bars eight and nine apart when the two are joined.
    /// </summary>
    private static readonly Tune Theme = new()
    {
        Tempo = 132,
        Key = "F",
        Chords = "I I IV V I vi IV V I I IV IV ii V I I",
        Melody =
            "1 3 5 3 | 5 - 6 5 | 4 6 1' 6 | 5 - 2 . | 3 5 1' 5 | 6 - 5 3 | 4 . 6 4 | 2 - 5, . |"
            + "1 3 5 1' | 7 5 3 5 | 6 4 6 1' | 6 - 4 . | 2 4 6 4 | 5 - 7 2' | 1' 5 3 5 | 1 - . . |",
        Lead = Instrument.Chip,
        Groove = Groove.Drive,
    };

    protected override void Describe()
    {
        Scene(Field.Build);
        Prefab(ResourceMap.MergePoint, Slots.MergePoint);
        for (var level = 1; level <= Rockets.Count; level++)
        {
            // A for loop has a single variable that all its lambdas would share, so one run after
            // the loop would see Rockets.Count + 1. The copy fixes the level for each prefab:
            // Rocket02 builds level 2.
            var each = level;
            Prefab($"Rocket0{level}", root => Rockets.Template(root, each));
        }
        Prefab(ResourceMap.EnemyRed, Walkers.Red);
        Prefab(ResourceMap.EnemyBlue, Walkers.Blue);
        Prefab(ResourceMap.ConfettiFx, Fx.ConfettiBurst);
        Prefab(ResourceMap.CurrencyFx, Fx.Money);
        Prefab(ResourceMap.ExplosionFx, Fx.Blast);

        View(Views.Screen);
        View(Views.HealthBar);
        View(root => new DialogKestovaPrivacyPolicy(
            root.PrivacyCard(
                "Rocket Merge",
                "Buy rockets, drag two alike together, then Load them to stop the walkers!",
                SpriteFile("Logo"),
                Palette.Ocean
            )
        ));

        // This picture is loaded from a file by name, while the sprites below come from code.
        Sprite(ResourceMap.CurrencyCash, () => SpriteFile(ResourceMap.CurrencyCash));
        Sprite(ResourceMap.ButtonGreen, () => Sprites.Button(Palette.Mint));
        Sprite(ResourceMap.ButtonGreenDisabled, () => Sprites.GreyButton);
        Sprite(ResourceMap.ButtonOrange, () => Sprites.Button(Palette.Orange));
        Sprite(ResourceMap.Finger1, () => Icons.Hand);
        Sprite(ResourceMap.FrameWhiteContainer, () => Sprites.Panel(Color.White));
        Sprite(ResourceMap.ProgressBar_Bgr, () => Sprites.Pill(Palette.Cream, 44));
        Sprite(ResourceMap.ProgressBar_FillBlue, () => Sprites.Bar(Palette.Ocean, 44, 9));

        TuneAndClick(Theme);
        Sound(ResourceMap.Explosion, Effects.Explosion);
        Sound(ResourceMap.RocketLaunch, () => Effects.Whoosh(0.45f));
    }
}
