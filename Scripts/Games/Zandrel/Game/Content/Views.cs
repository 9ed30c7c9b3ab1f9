namespace Games.Zandrel.Game.Content;

/// <summary>The templates of the game's screen and widgets.</summary>
internal static class Views
{
    public static ScreenZandrel Screen(UiRect root)
    {
        var scope = root.Child("Scope");
        var scopeGroup = scope.Object.Add(new CanvasGroup());
        scope.Picture("Reticle", Pictures.Reticle).KeepsAspect = false;
        var zoom = scope.Headline("Zoom", "", 64).At(Anchor.Center, 0, -600, 300, 90);

        // The radar shows with the scope, whose fade it shares.
        var map = scope.Child("EnemyMap").At(Anchor.Center, 0, 40, 960, 1100);
        map.Picture("Frame", Pictures.RadarFrame).KeepsAspect = false;

        var vignette = root.Child("Vignette").Object.Add(new Image(Pictures.Vignette));

        var pill = root.Pill("Ammo", 620, 150, Palette.Ink.WithAlpha(0.55f)).At(Anchor.Bottom, 0, 110);
        var rounds = pill.Row("Rounds", spacing: 16).Stretch(30, 5, 30, 5);

        var tap = Hint(root, "TapToAim", Pictures.TapToAim, "Hold to aim, let go to fire");
        var swipe = Hint(root, "SwipeToAim", Pictures.SwipeToAim, "Swipe to steer the bullet");
        return new ScreenZandrel(
            scope.Object.Add(new WidgetScope(scopeGroup, zoom)),
            map.Object.Add(new WidgetEnemyMap()),
            pill.Object.Add(new WidgetAmmo(rounds)),
            vignette,
            tap,
            swipe
        );
    }

    public static void EnemyIcon(UiRect root)
    {
        root.Sized(130, 130);
        var search = root.Picture("Search", Pictures.TargetSearch).Object;
        var locked = root.Picture("Lock", Pictures.TargetLock).With(new Pulse(0.08f, 0.6f)).Object;
        root.Object.Add(new WidgetEnemyIcon(search, locked));
    }

    public static void Round(UiRect root)
    {
        root.Sized(52, 130);
        root.Picture("Round", Pictures.BulletUi);
        root.Object.Add(new WidgetBullet());
    }

    /// <summary>
    /// A picture and a line in a row across the sky at the top, clear of the rifle, the rounds and the card of a dialog
    /// in the middle.
    /// </summary>
    private static SceneObject Hint(UiRect root, string name, Sprite picture, string text)
    {
        var hint = root.Child(name).At(Anchor.Top, 0, -150, 1040, 170);
        hint.Picture("Picture", picture).At(Anchor.Left, 85, 0, 170, 170).With(new Bob(10, 1.2f));
        hint.Headline("Text", text, 56).At(Anchor.Right, -425, 0, 850, 100);
        return hint.Object;
    }
}
