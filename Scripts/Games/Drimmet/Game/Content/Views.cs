/*
 * Builds the interface tree for the screen, the dialogs and the widgets, and hands the finished
 * parts to the view classes through their constructors. The sizes of a colour button are shared
 * with its halo and with the row that shrinks to fit, so the constants here must change together.
 */
namespace Games.Drimmet.Game.Content;

/// <summary>The templates of the game's screen, dialogs and widgets.</summary>
internal static class Views
{
    private const float Cell = 174;
    private const float Disc = 132;
    /// <summary>
    /// The width of the halo's ring once its button is fully swollen.
    /// </summary>
    private const float PickedRing = Disc * WidgetColor.SelectedScale * SelectionHalo.RingShare;

    public static ScreenDrimmet Screen(UiRect root)
    {
        var colors = root.Row("Colors", spacing: 24).At(Anchor.Bottom, 0, 130, 1060, 200);
        // The swell is what the ring of a picked button sticks out past its cell on one side; the
        // row reserves it at both ends.
        colors.Object.Add(new ShrinkingRow(colors.Size.X, (PickedRing - Cell) / 2));
        return new ScreenDrimmet(
            root.Object.Add(new CanvasGroup()),
            colors.Object.Add(new WidgetColorsRotator(colors)),
            root.Headline("Percent", "0%", 150).At(Anchor.Top, -20, -165, 480, 180),
            root.IconButton("Restart", Icons.Restart).At(Anchor.TopLeft, 120, -150).With(new PopIn()),
            root.Button("Complete", "Complete", fontSize: 70).At(Anchor.Bottom, 0, 335, 520, 150).With(new PopIn())
        );
    }

    public static WidgetColor ColorButton(UiRect root)
    {
        var button = root.Sized(Cell, 200).Child("Ball").Sized(Disc, Disc);
        // The halo is a sibling of the button, not a child, so the button's own scaling does not
        // enlarge it. Moving the button last then draws it over the halo.
        SelectionHalo.Build(root, button, WidgetColor.SelectedScale, Disc * WidgetColor.SelectedScale);
        button.SetAsLastSibling();
        return new WidgetColor(button, button.Object.Add(new Image { KeepsAspect = true }));
    }

    public static DialogDrimmetSoftTutorial Tutorial(UiRect root) => new(HoldHand.Build(root, new Vector2(0, -60)));

    public static DialogDrimmetWin Win(UiRect root) => new(root.WinCard());

    public static void Figure(UiRect root, Sprite picture)
    {
        root.Stretch().Picture("Picture", picture).With(new Bob(14)).Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        root.Object.Add(new WidgetEmpty());
    }
}
