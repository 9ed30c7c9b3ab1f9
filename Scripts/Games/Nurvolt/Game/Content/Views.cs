namespace Games.Nurvolt.Game.Content;

/// <summary>The templates of the game's screen and widgets, in units of the 1080 by 1920 canvas.</summary>
internal static class Views
{
    public const float ItemSize = 120;

    private static readonly Vector2 ShelfCell = new(524, 224);
    private static readonly float[] PlaceXs = [-186, -62, 62, 186];

    public static ScreenNurvolt Screen(UiRect root)
    {
        var board = root.Picture("Score", Pictures.ScoreImage).At(Anchor.Top, 0, -120, 420, 160).UiRect;
        var coin = board.Picture("Coin", Icons.Coin).At(Anchor.Left, 78, 6, 118, 118).With(new Pulse(0.04f, 1.6f));
        var count = board.Headline("Matches", "0", 96).At(Anchor.Center, 52, 8, 240, 120);
        // Far enough up that the lowest shelves' brackets show whole over the foot of the screen.
        var shelves = root.Grid("Shelves", 2, ShelfCell, spacing: 10).At(Anchor.Bottom, 0, 48 + 814, 1060, 1628);
        var items = root.Child("Items");
        return new ScreenNurvolt(shelves, items, coin.Transform, count);
    }

    /// <summary>A shelf fixed to the left wall, its first place by the wall; or the mirror image on the right.</summary>
    public static void Shelf(UiRect root, bool left)
    {
        var (wall, tone) = left ? (-1, Palette.Mint) : (1, Palette.Berry);
        root.Sized(ShelfCell.X, ShelfCell.Y);
        root.Picture("Back", Pictures.Back, tone.Light).Inset(14, 8, 14, 40);
        root.Picture("Plank", Pictures.Plank).At(Anchor.Bottom, wall * 8, 40, ShelfCell.X + 16, 46);
        var bracket = root.Picture("Bracket", Pictures.Bracket).At(Anchor.Bottom, wall * 200, 0, 64, 64);
        bracket.UiRect.LocalScale = new Vector3(-wall, 1, 1);
        Transform[] places =
        [
            .. PlaceXs.Select(
                (x, i) => (Transform)root.Child($"Place{i}").At(Anchor.Center, x * -wall, 4, ItemSize, ItemSize)
            ),
        ];
        root.Object.Add(new WidgetShelf(places));
    }

    public static WidgetNurvoltItem Item(UiRect root)
    {
        root.Sized(ItemSize, ItemSize);
        var selected = root.Child("Selected");
        selected
            .Picture("Glow", Sprites.Glow, Palette.Sun.Light)
            .At(Anchor.Center, 0, -4, 250, 250)
            .With(new Pulse(0.08f, 0.8f));
        selected.Picture("Beam", Pictures.Flashlight).At(Anchor.Bottom, 0, 100, 160, 320);
        // A disc of its own colour with an outline, which shows on the mint shelves and the pink ones alike.
        selected.Picture("Disc", Sprites.Pill(Palette.Sun.Main, 136)).At(Anchor.Center, 0, 0, 136, 136);
        return new WidgetNurvoltItem(selected.Object, root.Child("Pivot"));
    }

    public static void CollectedItem(UiRect root)
    {
        root.Sized(96, 96).Picture("Coin", Icons.Coin);
        root.Object.Add(new WidgetNurvoltCollectedItem());
    }
}
