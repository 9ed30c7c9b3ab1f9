/*
 * Gives code constants for the asset and label names, so that a misspelt name fails to compile
 * instead of failing at load. Logic classes pass them to the loading, instantiating and sound
 * calls.
 */
namespace Games.Zandrel.Generated;

/// <summary>The names of the game's assets and labels.</summary>
public static class ResourceMap
{
    /// <summary>
    /// With nameof the identifier is itself the string, so renaming a constant also changes the
    /// asset name it yields.
    /// </summary>
    public const string Zandrel = nameof(Zandrel);
    public const string Bullet = nameof(Bullet);
    public const string BulletEnemy = nameof(BulletEnemy);
    public const string Score = nameof(Score);
    public const string Military_Rifle3 = nameof(Military_Rifle3);
    public const string MainTheme = nameof(MainTheme);
    public const string ButtonClick = nameof(ButtonClick);
    public const string SniperFire = nameof(SniperFire);
    public const string MachineGunFire = nameof(MachineGunFire);
    /// <summary>
    /// Inside this class nameof picks the constant and not the view class of the same name, so
    /// renaming the class leaves this string unchanged.
    /// </summary>
    public const string ScreenZandrel = nameof(ScreenZandrel);
    public const string DialogZandrelPrivacyPolicy = nameof(DialogZandrelPrivacyPolicy);
    public const string WidgetBullet = nameof(WidgetBullet);
    public const string WidgetEnemyIcon = nameof(WidgetEnemyIcon);
    public const string BulletUi = nameof(BulletUi);
    public const string scope_Base_Reticle = nameof(scope_Base_Reticle);
    public const string ScoreHeadshot = nameof(ScoreHeadshot);
    public const string ScoreKill = nameof(ScoreKill);
    public const string TargetLock = nameof(TargetLock);
    public const string TargetSearch = nameof(TargetSearch);
    public const string Tutorial_SwipeToAim = nameof(Tutorial_SwipeToAim);
    public const string Tutorial_TapToAim = nameof(Tutorial_TapToAim);
    public const string Vignette = nameof(Vignette);

    /// <summary>
    /// Labels are written out because their text lacks the constant's ending: nameof would give
    /// Zandrel_PrefabsLabel, not Zandrel_Prefabs.
    /// </summary>
    public const string Zandrel_PrefabsLabel = "Zandrel_Prefabs";
    public const string Zandrel_MusicLabel = "Zandrel_Music";
    public const string Zandrel_SoundsLabel = "Zandrel_Sounds";
    public const string Zandrel_SpritesLabel = "Zandrel_Sprites";
    public const string Zandrel_ScenesLabel = "Zandrel_Scenes";
}

/// <summary>The keys of the game's definition tables; it has none.</summary>
public static class Constants;
