/*
 * Builds the object trees of the play screen, the card and the win dialog in code, and hands the
 * parts that change during play to the constructors of their view classes. WispenContent registers
 * Screen, Card and Win as templates, and Screen calls Answer once for each side. Texts left empty
 * here are filled later, by the views' BuildView methods or, for the counter, by
 * ScreenWispen.GetNextCard.
 */
namespace Games.Wispen.Game.Content;

/// <summary>The templates of the game's screen, dialogs and card, on a canvas of 1080 by 1920.</summary>
internal static class Views
{
    public static ScreenWispen Screen(UiRect root)
    {
        var counter = root.Pill("Counter", 300, 130).At(Anchor.Top, 0, -110);
        var count = counter.Body("Count", "", 66).Inset(30, 8, 30, 12);
        var hint = root.Pill("Hint", 760, 100).At(Anchor.Top, 0, -250);
        hint.Body("Text", "Throw the card to its answer!", 40).Inset(30, 6, 30, 8);
        // Cards hang under this pivot, and their local X is the swipe distance: WidgetCard
        // measures it from zero, and a card let go too early flies back to zero.
        var pivot = root.Child("Cards").At(Anchor.Center, 0, 110, 640, 840);
        return new ScreenWispen(count, pivot, Answer(root, "AnswerLeft", -1), Answer(root, "AnswerRight", 1));
    }

    public static WidgetCard Card(UiRect root)
    {
        // The card catches the finger where it rests; its face may sit lower while it waits in the deck.
        root.Sized(600, 790).With(new Image { CatchesPointer = true, Color = Color.White.WithAlpha(0) });
        // The face is a child of its own so that WaitsInDeck can lower and turn it without moving
        // the root, whose position the drag sets and WidgetCard measures.
        var face = root.Child("Face").With(new Image(Pictures.EmptyCard));
        var expression = face.Body("Expression", "", 190).At(Anchor.Center, 0, -10, 540, 300);
        // On waking, WaitsInDeck looks up the WidgetCard on this same object, so the two must stay
        // together.
        root.Object.Add(new WaitsInDeck(face));
        return new WidgetCard(expression);
    }

    public static DialogWispenWin Win(UiRect root)
    {
        root.Dimmer();
        var rays = root.Sunburst().Transform;
        var glow = root.Picture("Glow", Pictures.AwesomeBackground).At(Anchor.Center, 0, 170, 860, 860);
        glow.With(new Spin(8));
        root.Confetti();
        var ribbon = root.Ribbon("Title", "Great job!", Palette.Ocean).At(Anchor.Top, 0, -360);
        var face = root.Picture("Face", null).At(Anchor.Center, 0, 170, 560, 560);
        face.With(new Bob(14));
        var card = root.Panel("Score").At(Anchor.Center, 0, -270, 640, 170);
        var score = card.Body("RightAnswers", "", 74).Inset(30, 20, 30, 24);
        var button = root.WidgetButton(
            "Continue",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 330),
            new Vector2(600, 190)
        );
        // The parts grow from nothing in turn: rays and ribbon first, the score at 0.3 and the
        // button last, at 0.45, so it is full size at 0.8.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(rays, 0, 1, 0.5f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(glow.Transform, 0, 1, 0.5f, 0.05f, EaseWrapper.OutQuad),
            TweenData.Scale(ribbon, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Scale(face.Transform, 0, 1, 0.5f, 0.15f, EaseWrapper.OutBack),
            TweenData.Scale(card, 0, 1, 0.4f, 0.3f, EaseWrapper.OutBack),
            TweenData.Scale(button.Transform, 0, 1, 0.35f, 0.45f, EaseWrapper.OutBack)
        );
        return new DialogWispenWin(root.Object.Add(new TolvikAnimator(show)), face, score, button);
    }

    // A bubble near a bottom corner, with an arrow above it that points the way the card goes.
    private static WidgetAnswer Answer(UiRect root, string name, int side)
    {
        var answer = root.Child(name).At(Anchor.Bottom, side * 300, 250, 320, 320);
        // The negative inset lets the light reach 30 past the bubble on each side, and
        // WidgetAnswer sets its alpha.
        var light = answer.Picture("Confirm", Pictures.EmptyAnswerCircleFill).Inset(-30);
        answer.Picture("Bubble", Pictures.EmptyAnswerCircle);
        var label = answer.Body("Answer", "", 120).Inset(40, 50, 40, 60);
        var arrow = answer.Picture("Arrow", Icons.Arrow, Palette.Grape.Main).At(Anchor.Top, 0, 60, 110, 110);
        // The arrow picture serves the right side unturned; half a turn makes it point left.
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, side < 0 ? 180 : 0);
        return answer.Object.Add(new WidgetAnswer(light, label));
    }
}
