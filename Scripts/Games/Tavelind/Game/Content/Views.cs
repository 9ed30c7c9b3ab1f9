namespace Games.Tavelind.Game.Content;

/// <summary>The templates of the game's screen, dialogs and figure.</summary>
internal static class Views
{
    public static DialogTavelindPrivacyPolicy Privacy(UiRect root, Sprite background, Sprite logo)
    {
        var cloth = root.Picture("Background", background, Color.White.WithAlpha(0.9f));
        cloth.KeepsAspect = false;
        return new DialogTavelindPrivacyPolicy(
            root.PrivacyCard(
                "Jar Day",
                "Hold a finger down to tip the pack, and fill every jar on the shelf!",
                logo,
                Palette.Mint
            )
        );
    }

    /// <summary>A hand pressing on the middle of the kitchen, where holding tips the pack.</summary>
    public static DialogTavelindSoftTutorial Tutorial(UiRect root, Sprite hand)
    {
        var image = root.Picture("Hand", hand).At(Anchor.Center, 160, -260, 300, 300);
        image.With(new Pulse(0.08f, 0.9f));
        return new DialogTavelindSoftTutorial(image);
    }

    public static DialogTavelindWin Win(UiRect root)
    {
        root.Dimmer(0.55f);
        var rays = root.Sunburst().Transform;
        root.Confetti();
        var figure = root.Child("Figure").At(Anchor.Center, 0, 20, 700, 700);
        var headline = root.Picture("Headline", null).At(Anchor.Top, 0, -440, 1010, 260);
        var button = root.WidgetButton(
            "Continue",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 380),
            new Vector2(600, 190)
        );
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(rays, 0, 1, 0.5f, 0, EaseWrapper.OutQuad),
            TweenData.Scale(headline.Transform, 0, 1, 0.4f, 0, EaseWrapper.OutBack),
            TweenData.Scale(figure, 0, 1, 0.5f, 0.15f, EaseWrapper.OutBack),
            TweenData.Scale(button.Transform, 0, 1, 0.35f, 0.45f, EaseWrapper.OutBack)
        );
        return new DialogTavelindWin(root.Object.Add(new TolvikAnimator(show)), figure, headline, button);
    }

    public static void Figure(UiRect root, Sprite picture)
    {
        root.Stretch().Picture("Picture", picture).With(new Bob(14)).Transform.LocalEulerAngles = new Vector3(0, 0, -6);
        root.Object.Add(new WidgetEmpty());
    }
}
