/*
 * Builds the game's interface in code: each method takes a root rectangle, hangs panels, pictures,
 * texts and animations under it, and keeps no state. Selector, Screen, Card and Win pass the parts
 * they made to the constructor of the object they return, so a part's place in that argument list
 * gives it its role. Face only fills its root and returns nothing, and Hint is the helper from
 * which Screen gets its two pointing hands.
 */
namespace Games.Brumidge.Game.Content;

/// <summary>The templates of the game's screen, dialogs and widgets.</summary>
internal static class Views
{
    /// <summary>
    /// Pitch of a menu row, shared by both columns of the selector so that a picture and its button
    /// stay level: a picture fills the whole 230, and a button 170 high with the gap of 60 comes to
    /// the same.
    /// </summary>
    private const float MenuRow = 230;

    public static DialogBrumidgeSelector Selector(UiRect root)
    {
        var card = root.Panel("Menu").Sized(900, 1200).With(new PopIn());
        card.Ribbon("Title", "Pick a drink", Palette.Berry).At(Anchor.Top, 0, -20);
        var pictures = card.Column("Pictures", 0).At(Anchor.Center, -290, -60, 200, 4 * MenuRow);
        foreach (var example in Pictures.Examples)
            pictures.Picture("Drink", example).Sized(170, MenuRow);
        return new DialogBrumidgeSelector(
            card.Column("Buttons", MenuRow - 170).At(Anchor.Center, 110, -80, 520, 4 * MenuRow)
        );
    }

    public static ScreenBrumidge Screen(UiRect root)
    {
        var example = root.Panel("Example").At(Anchor.TopLeft, 170, -210, 260, 340).Picture("Drink", null).Inset(24);
        var cards = root.Row("Cards", 22).At(Anchor.Bottom, 0, 160, 1040, 260);
        var open = root.Child("Open").At(Anchor.Bottom, 0, 410, 480, 170);
        var face = open.Picture("Face", Sprites.Button(Palette.Mint)).UiRect;
        face.Headline("Text", "Hold", 80).Inset(20, 10, 20, 10 + Sprites.Lip);
        // Up in the corner, above where the tipped bottle reaches, so the face never sits on the bottle that pours.
        var reaction = root.Child("Reaction").At(Anchor.TopRight, -135, -130, 190, 190);
        // Both scalings run on one timeline: the reaction grows from 0 to 1 in the first 0.35
        // seconds, stays, and shrinks away between 2.2 and 2.45.
        var pop = new TweenAnimation(
            "Pop",
            TweenData.Scale(reaction, 0, 1, 0.35f, 0, EaseWrapper.OutBack),
            TweenData.Scale(reaction, 1, 0, 0.25f, 2.2f, EaseWrapper.InBack)
        );
        // The two hints have the same type, so swapping them would still compile: the one for the
        // cards comes first, the one for the open button second.
        return new ScreenBrumidge(
            example,
            cards.Object.Add(new WidgetIngredientsRotator(cards)),
            Hint(root, new Vector2(330, 262), 113),
            Hint(root, new Vector2(236, 430), 68),
            reaction.Object.Add(new WidgetReactions(reaction, reaction.Object.Add(new TolvikAnimator(pop)))),
            open.With(new PressEffect(face)).Object.Add(new WidgetIngredientOpen())
        );
    }

    public static WidgetIngredient Card(UiRect root)
    {
        // The negative inset makes the selection 14 larger on each side, 254 by 278 around a card
        // of 226 by 250.
        var selected = root.Sized(226, 250).Picture("Selected", Pictures.Selection).Inset(-14);
        var card = root.Panel("Card");
        root.With(new PressEffect(card));
        return new WidgetIngredient(
            card.Picture("Picture", Pictures.Bottle).Inset(26),
            selected,
            card.Headline("Name", "", 46).At(Anchor.Bottom, 0, 50, 206, 60)
        );
    }

    public static DialogBrumidgeWin Win(UiRect root)
    {
        root.Confetti();
        var headline = root.Picture("Headline", null).At(Anchor.Top, 0, -220, 1010, 260);
        var stage = root.Child("Stage").At(Anchor.Bottom, 0, 340, 460, 460);
        stage.Sunburst(1000);
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(headline.Transform, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Scale(stage, 0, 1, 0.5f, 0.15f, EaseWrapper.OutBack)
        );
        return new DialogBrumidgeWin(root.Object.Add(new TolvikAnimator(show)), stage.Child("Face"), headline);
    }

    public static void Face(UiRect root, Sprite face)
    {
        root.Stretch().Picture("Face", face).With(new Pulse());
        root.Object.Add(new WidgetEmpty());
    }

    /// <summary>
    /// A hand that touches the edge of what it points at from the empty counter on the right, so that it covers no
    /// card's picture or name: the last card from above, the open button from its side.
    /// </summary>
    private static (SceneObject, Label) Hint(UiRect root, Vector2 pointsAt, float turn)
    {
        var hint = root.Child("Hint");
        hint.Hand().At(Anchor.Bottom, pointsAt.X, pointsAt.Y).LocalEulerAngles = new Vector3(0, 0, turn);
        return (hint.Object, hint.Headline("Text", "", 68).At(Anchor.Top, 0, -500, 1000, 100));
    }
}
