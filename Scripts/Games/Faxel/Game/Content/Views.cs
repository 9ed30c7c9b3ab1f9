/*
 * Lays out the templates that FaxelContent registers and returns the component that drives each
 * one. Texts and some pictures start empty here and are filled when the view is built with its
 * data. The card size and column position are shared by the board and the tutorial hand, so the
 * hand keeps pointing at the columns when they move.
 */
namespace Games.Faxel.Game.Content;

/// <summary>The templates of the game's screen, dialogs and widgets, on a canvas of 1080 by 1920.</summary>
internal static class Views
{
    private const float CardSize = 240;
    private const float ColumnX = 250;

    /// <summary>The height of the middle of the columns above the bottom.</summary>
    private const float ColumnsY = 760;

    public static ScreenFaxel Screen(UiRect root)
    {
        // The pill covers 40 to 170 below the top and the rail 190 to 340, which leaves a gap of
        // 20.
        var iq = root.Pill("Iq", 860, 130).At(Anchor.Top, 0, -105);
        var iqText = iq.Body("Text", "", 58).At(Anchor.Left, 160, 0, 250, 100);
        // Text and bar meet exactly: the text spans 35 to 285 from the left of the 860 wide pill,
        // and the bar 285 to 825. Widening one means moving the other.
        var bar = iq.ProgressBar("Bar", Palette.Grape, 540, 58).At(Anchor.Right, -305, 0);
        // The rail shows three whole badges on each side of the current one and cuts the rest away, all of each.
        root.Pill("Rail", 900, 150).At(Anchor.Top, 0, -265);
        // Half the mask is 430. From the middle, half the current badge (66) and three steps of 96
        // + 22 reach 420, and a fourth badge would begin at 442, outside the mask. A change of
        // badge size or spacing needs a new width.
        var tracker = root.Child("Tracker").At(Anchor.Top, 0, -265, 860, 150).With(new Mask());
        var lines = root.Child("Lines");
        return new ScreenFaxel(
            tracker.Object.Add(new WidgetProgressTracker(tracker.Child("Items"), itemSpace: 22)),
            lines,
            Column(root, "Left", -ColumnX),
            Column(root, "Right", ColumnX),
            iq.Object.Add(new WidgetLevelIq(bar, iqText))
        );
    }

    public static WidgetCandidate Candidate(UiRect root)
    {
        // ScreenFaxel finds cards by hit testing the canvas, so the card image has to catch the
        // pointer for a drag to notice it.
        var card = root.Sized(CardSize, CardSize).With(new Image(Marks.Card) { CatchesPointer = true });
        // The uneven insets, 26 and 34, shift the picture by 4 units to centre it on the card's
        // face, whose middle lies 2 of 128 above that of the image, or 3.75 units at this size.
        var picture = card.Picture("Picture", null).Inset(30, 26, 30, 34);
        var done = card.Picture("Done", Marks.Selected);
        var wrong = card.Picture("Wrong", Marks.WrongSelected);
        return new WidgetCandidate(picture, done, wrong);
    }

    /// <summary>A right line is mint and a wrong one coral, each with an ink outline.</summary>
    public static WidgetLine Line(UiRect root, Tone tone)
    {
        root.Sized(10, 10);
        // The outline is 34 thick and the stroke 20, so 7 of ink shows on either side. Both are of
        // type Line, so swapped constructor arguments would still compile.
        var outline = root.Object.Add(new Line { Thickness = 34, Color = Palette.Ink });
        var stroke = root.Child("Stroke").Object.Add(new Line { Thickness = 20, Color = tone.Main });
        return new WidgetLine(stroke, outline);
    }

    public static WidgetProgressTrackerItemCompleted BadgeCompleted(UiRect root)
    {
        root.Sized(96, 96).With(new Image(Sprites.Knob(Palette.Mint)));
        root.Picture("Tick", Icons.Check).Inset(24, 22, 24, 28);
        return new WidgetProgressTrackerItemCompleted();
    }

    public static WidgetProgressTrackerItemInProgress BadgeInProgress(UiRect root)
    {
        // The current badge is 132 wide against 96 for the others, and the tracker's mask is sized
        // for that difference.
        root.Sized(132, 132).With(new Image(Sprites.Knob(Palette.Sun))).With(new Pulse(0.06f));
        return new WidgetProgressTrackerItemInProgress(root.Headline("Number", "", 60).Inset(18, 18, 18, 26));
    }

    public static WidgetProgressTrackerItemNotStarted BadgeNotStarted(UiRect root)
    {
        root.Sized(96, 96).With(new Image(Marks.Badge));
        return new WidgetProgressTrackerItemNotStarted(root.Body("Number", "", 40).Inset(14, 14, 14, 18));
    }

    public static DialogFaxelSoftTutorial Tutorial(UiRect root)
    {
        // The hint covers 370 to 520 below the top, which puts it 30 under the badge rail.
        var hint = root.Pill("Hint", 940, 150).At(Anchor.Top, 0, -445);
        var label = hint.Body("Text", "", 42).Inset(40, 10, 40, 10);
        var hand = root.Hand(taps: false).At(Anchor.Bottom, -ColumnX, ColumnsY);
        // The hand fades in until 0.3 s, slides from 0.4 to 1.8 and fades out from 1.9 to 2.2. It
        // is invisible at both ends, so the endless loop hides its jump back to the left column.
        // The tutorial dialog looks the animation up by the name Drag.
        var drag = new TweenAnimation(
            "Drag",
            TweenData.Fade(hand.Object.FindInChildren<Image>()!, 0, 1, 0.3f),
            TweenData.Slide(
                hand,
                new Vector2(-ColumnX, ColumnsY),
                new Vector2(ColumnX, ColumnsY),
                1.4f,
                0.4f,
                EaseWrapper.InOutSine
            ),
            TweenData.Fade(hand.Object.FindInChildren<Image>()!, 1, 0, 0.3f, 1.9f)
        );
        return new DialogFaxelSoftTutorial(root.Object.Add(new TolvikAnimator(drag)), label);
    }

    public static DialogFaxelWin Win(UiRect root)
    {
        root.Dimmer();
        var rays = root.Sunburst().Transform;
        root.Confetti();
        var ribbon = root.Ribbon("Title", "Well done!", Palette.Grape).At(Anchor.Top, 0, -360);
        // The picture starts empty because the dialog supplies it from the definitions.
        var face = root.Picture("Face", null).At(Anchor.Center, 0, 170, 560, 560);
        face.With(new Bob(14));
        var card = root.Panel("Score").At(Anchor.Center, 0, -280, 640, 250);
        var current = card.Body("Iq", "", 84).At(Anchor.Top, 0, -80, 560, 110);
        var best = card.Body("Best", "", 46).At(Anchor.Bottom, 0, 60, 560, 70);
        var button = root.WidgetButton(
            "Continue",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 330),
            new Vector2(600, 190)
        );
        // The parts overlap in time: the face ends at 0.65 s, the score card at 0.7 and the button
        // last, at 0.45 + 0.35 = 0.8.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(rays, 0, 1, 0.5f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(ribbon, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Scale(face.Transform, 0, 1, 0.5f, 0.15f, EaseWrapper.OutBack),
            TweenData.Scale(card, 0, 1, 0.4f, 0.3f, EaseWrapper.OutBack),
            TweenData.Scale(button.Transform, 0, 1, 0.35f, 0.45f, EaseWrapper.OutBack)
        );
        return new DialogFaxelWin(root.Object.Add(new TolvikAnimator(show)), face, current, best, button);
    }

    private static WidgetCandidates Column(UiRect root, string name, float x)
    {
        // Five cards need 5 × 240 + 4 × 26 = 1304 of the 1400 height; six would need 1570 and
        // overflow the column.
        var column = root.Column(name, spacing: 26).At(Anchor.Bottom, x, ColumnsY, CardSize, 1400);
        return column.Object.Add(new WidgetCandidates());
    }
}
