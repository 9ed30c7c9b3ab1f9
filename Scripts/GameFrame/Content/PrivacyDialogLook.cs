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

        var sway = new TweenAnimation(
            "Idle",
            TweenData.Rotate(picture, -4, 4, 1.1f, 0, EaseWrapper.InOutSine),
            TweenData.Rotate(picture, 4, -4, 1.1f, 1.1f, EaseWrapper.InOutSine)
        );
        return new PrivacyDialogParts(
            root.Object.Add(new TolvikAnimator(sway)),
            card.WidgetToggle("Policy", Anchor.Bottom, new Vector2(0, 340), isOn: true),
            card.WidgetButton("Play", Palette.Mint, Anchor.Bottom, new Vector2(0, 160), new Vector2(560, 180))
        );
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

        var sway = new TweenAnimation(
            "Idle",
            TweenData.Rotate(ribbon, -1.5f, 1.5f, 1.1f, 0, EaseWrapper.InOutSine),
            TweenData.Rotate(ribbon, 1.5f, -1.5f, 1.1f, 1.1f, EaseWrapper.InOutSine)
        );
        return new PrivacyDialogParts(
            root.Object.Add(new TolvikAnimator(sway)),
            card.WidgetToggle("Policy", Anchor.Bottom, new Vector2(0, 295), isOn: true),
            card.WidgetButton("Play", Palette.Mint, Anchor.Bottom, new Vector2(0, 125), new Vector2(560, 180))
        );
    }
}
