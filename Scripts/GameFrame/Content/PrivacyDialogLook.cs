namespace GameFrame.Content;

/// <summary>The card that greets a new player: the game's name, its picture, a line about it, the policy and Play.</summary>
public static class PrivacyDialogLook
{
    public static PrivacyDialogParts PrivacyCard(this UiRect root, string title, string line, Sprite logo, Tone tone)
    {
        var card = root.Panel("Card").Sized(900, 1240).With(new PopIn());
        card.Ribbon("Title", title, tone).At(Anchor.Top, 0, -20);
        var stage = card.Child("Stage").At(Anchor.Top, 0, -400, 460, 460);
        stage.Sunburst(620, tone.Light.WithAlpha(0.55f));
        var picture = stage.Picture("Logo", logo).Transform;
        card.Body("Line", line, 46).At(Anchor.Center, 0, -110, 780, 150);
        return Controls(root, card, Swaying(picture, 4), toggleHeight: 340, playHeight: 160);
    }

    /// <summary>
    /// The same card without a picture, low on the screen, for a game whose opening is played in the scene above it
    /// and is the better picture of what the game is.
    /// </summary>
    public static PrivacyDialogParts PrivacyCardBelow(this UiRect root, string title, string line, Tone tone)
    {
        var card = root.Panel("Card").At(Anchor.Bottom, 0, 440, 900, 760).With(new PopIn());
        var ribbon = card.Ribbon("Title", title, tone).At(Anchor.Top, 0, -20);
        card.Body("Line", line, 46).At(Anchor.Top, 0, -280, 780, 150);
        return Controls(root, card, Swaying(ribbon, 1.5f), toggleHeight: 295, playHeight: 125);
    }

    private static TweenAnimation Swaying(Transform part, float degrees) =>
        new(
            "Idle",
            TweenData.Rotate(part, -degrees, degrees, 1.1f, 0, EaseWrapper.InOutSine),
            TweenData.Rotate(part, degrees, -degrees, 1.1f, 1.1f, EaseWrapper.InOutSine)
        );

    /// <summary>The policy's toggle and Play, their middles so high over the card's bottom, and its idle animation.</summary>
    private static PrivacyDialogParts Controls(
        UiRect root,
        UiRect card,
        TweenAnimation idle,
        float toggleHeight,
        float playHeight
    ) =>
        new(
            root.Object.Add(new TolvikAnimator(idle)),
            card.WidgetToggle("Policy", Anchor.Bottom, new Vector2(0, toggleHeight), isOn: true),
            card.WidgetButton("Play", Palette.Mint, Anchor.Bottom, new Vector2(0, playHeight), new Vector2(560, 180))
        );
}
