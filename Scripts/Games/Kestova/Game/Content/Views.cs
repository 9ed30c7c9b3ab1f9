/*
 * Lays out the interface under a given root and passes the finished parts to the ScreenKestova or
 * WidgetHealthBar that will drive them. No game state is read here, so the health text starts
 * empty and the bar full until the widget sets them.
 */
namespace Games.Kestova.Game.Content;

/// <summary>The templates of the game's screen and its health bar.</summary>
internal static class Views
{
    public static ScreenKestova Screen(UiRect root)
    {
        var bars = root.Child("HealthBars").Object.Add(new WidgetHealthBarContainer());
        var money = root.Pill("Money", 380, 120).At(Anchor.Top, 0, -110);
        var cash = Sprite.Load("Sprites/Kestova/CurrencyCash");
        var amount = money.Counter(cash);
        // Buy and Load are each 440 wide and centred 250 to either side of the middle, which
        // leaves a gap of 60 between them.
        var buy = root.WidgetButton(
            "Buy",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(250, 140),
            new Vector2(440, 180),
            icon: cash,
            greysOut: true
        );
        // The price alone does not say what it buys: a rocket stands at the other end.
        buy.Face()
            .Picture("Rocket", Sprite.Load("Sprites/Kestova/Logo"))
            .At(Anchor.Right, -78, Sprites.Lip / 2 + 4, 120, 120)
            .UiRect.LocalEulerAngles = new Vector3(0, 0, -20);
        return new ScreenKestova(
            amount,
            root.WidgetButton("Load", Palette.Orange, Anchor.Bottom, new Vector2(-250, 140), new Vector2(440, 180)),
            buy,
            bars
        );
    }

    public static WidgetHealthBar HealthBar(UiRect root)
    {
        var bar = root.Sized(190, 52);
        var fill = bar.ProgressBar("Bar", Palette.Ocean, 190, 44);
        // A full bar is the starting state; the widget gets both fill and label to change later.
        fill.FillAmount = 1;
        var label = bar.Headline("Health", "", 34).Inset(0, -4, 0, 0);
        return new WidgetHealthBar(fill, label);
    }
}
