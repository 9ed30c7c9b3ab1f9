/*
 * Ties the keys of ResourceMap to the code that makes each thing: the scene comes from Yard,
 * prefabs from Shots and Rifle, sprites from Pictures and sounds from Sounds. Describe mostly
 * hands over builders instead of finished objects, so a new asset needs both a key and a builder
 * here. The two score words differ: they are drawn once into static fields.
 */
namespace Games.Zandrel.Game.Content;

/// <summary>Everything the game shows and plays.</summary>
public sealed class ZandrelContent() : GameContent(ResourceMap.Zandrel)
{
    protected override void Describe()
    {
        OwnQuality();
        Scene(Yard.Build);
        Prefab(ResourceMap.Bullet, Shots.Bullet);
        Prefab(ResourceMap.BulletEnemy, Shots.BulletEnemy);
        // The lambda passes the two shared words in, so a popup does not draw its own.
        Prefab(ResourceMap.Score, root => Shots.Score(root, Headshot, Kill));
        Prefab(ResourceMap.Military_Rifle3, root => Rifle.Build(root));

        View(Views.Screen);
        View(ResourceMap.WidgetEnemyIcon, Views.EnemyIcon);
        View(ResourceMap.WidgetBullet, Views.Round);
        View(root => new DialogZandrelPrivacyPolicy(
            root.PrivacyCard(
                "Long Shot",
                "Hold to aim through the scope, let go to fire, then steer the bullet home!",
                Pictures.Logo,
                Palette.Ocean
            )
        ));

        Sprite(ResourceMap.BulletUi, () => Pictures.BulletUi);
        Sprite(ResourceMap.scope_Base_Reticle, () => Pictures.Reticle);
        Sprite(ResourceMap.TargetLock, () => Pictures.TargetLock);
        Sprite(ResourceMap.TargetSearch, () => Pictures.TargetSearch);
        Sprite(ResourceMap.Tutorial_TapToAim, () => Pictures.TapToAim);
        Sprite(ResourceMap.Tutorial_SwipeToAim, () => Pictures.SwipeToAim);
        Sprite(ResourceMap.Vignette, () => Pictures.Vignette);
        // The same sprite objects as in the popup, so a change to either field shows in both
        // places.
        Sprite(ResourceMap.ScoreHeadshot, () => Headshot);
        Sprite(ResourceMap.ScoreKill, () => Kill);

        TuneAndClick(Sounds.Theme);
        Sound(ResourceMap.SniperFire, Sounds.SniperFire);
        Sound(ResourceMap.MachineGunFire, Sounds.MachineGunFire);
    }

    // Made once: the popup's template runs for every hit.
    private static readonly Sprite Headshot = Pictures.ScoreWord(Palette.Coral, "Bullseye!");
    private static readonly Sprite Kill = Pictures.ScoreWord(Palette.Ocean, "Tagged!");
}
