/*
 * Builds the widget trees of the screen and dialogs and hands their parts to the classes that run
 * them. VantrixContent registers each method as the recipe of one view. Children are made from
 * back to front, so the order of the calls also decides what covers what. CurrencyIn is shared by
 * the screen, the win dialog and the separate currency widget.
 */
namespace Games.Vantrix.Game.Content;

/// <summary>The templates of the game's screen, dialogs and widgets.</summary>
internal static class Views
{
    public static ScreenVantrix Screen(UiRect root, Sprite[] impressions)
    {
        var restart = root.IconButton("Restart", Icons.Restart).At(Anchor.TopLeft, 110, -140);
        var skip = root.IconButton("SkipLevel", Icons.Play, Palette.Ocean).At(Anchor.TopLeft, 280, -140);
        var noAds = root.Button("NoAds", "No Ads", Palette.Coral, 46).At(Anchor.TopLeft, 490, -140, 230, 130);
        // Placed and sized before CurrencyIn gets it, because the pill is cut to the size of the
        // rectangle.
        var currency = CurrencyIn(root.Child("Currency").At(Anchor.TopRight, -190, -140, 330, 120));

        var strip = root.Child("Strip").At(Anchor.Bottom, 0, 200, 1080, 300);
        // The window is 800 of the strip's 1080 wide, which leaves 140 on each side for the covers
        // and arrows.
        var viewport = strip.Child("Viewport").At(Anchor.Center, 0, 0, 800, 300).With(new Mask());
        var content = viewport.Child("Content").At(Anchor.Left, 0, 0, 0, 300);
        // The content starts with no width and grows to fit its row. With the pivot at its left it
        // grows to the right, so the first basket stays at the start of the window.
        content.Pivot = Anchor.Left;
        // The padding keeps a chosen basket at either end of the strip wholly in the window.
        content.With(
            new RowLayout
            {
                Spacing = 10,
                Padding = 36,
                FitsContent = true,
            }
        );
        var scroll = viewport.Object.Add(new ScrollView(content));
        // The strip's sides stand over what scrolls past its window, so that a basket slides under them rather than
        // out under an arrow and off the picture's edge.
        foreach (var (side, x) in (ReadOnlySpan<(Vector2, float)>)[(Anchor.Left, 50), (Anchor.Right, -50)])
        {
            // Centred 50 in from the edge and 180 wide, a cover ends at 50 + 90 = 140, just where
            // the window begins. It also catches the pointer, so a basket hidden beneath it cannot
            // be touched.
            var cover = strip.Panel("Cover", Palette.Wood.Main).At(side, x, -30, 180, 420);
            cover.Object.Get<Image>().CatchesPointer = true;
        }
        // The arrows are made after the covers so that they lie above them and get the taps.
        var left = strip.IconButton("Left", Icons.Arrow, Palette.Sun).At(Anchor.Left, 62, 0, 110, 115);
        // The same arrow picture serves both ways, turned half round here. The child is found by
        // its name, and First throws if there is no "Icon".
        left.Face().Children.First(child => child.Object.Name == "Icon").LocalEulerAngles = new Vector3(0, 0, 180);
        var right = strip.IconButton("Right", Icons.Arrow, Palette.Sun).At(Anchor.Right, -62, 0, 110, 115);
        var rotator = strip.Object.Add(new WidgetBasketsRotator(scroll, content, left, right));

        // Ok and Back stand at the same place, so showing both at once would lay one over the
        // other.
        var ok = root.Button("Ok", "Ok", Palette.Mint, 90).At(Anchor.Bottom, 0, 520, 400, 170).With(new PopIn());
        var back = root.IconButton("Back", Icons.Undo, Palette.Sun).At(Anchor.Bottom, 0, 520).With(new PopIn());
        var impression = root.Picture("Impression", null).At(Anchor.Center, 0, 560, 760, 330);
        // One animation holds both halves: the picture grows over 0.35 and, from 1.4 on, shrinks
        // away over 0.3, so the whole takes 1.7.
        var pop = new TweenAnimation(
            "Impression",
            TweenData.Scale(impression.Transform, 0, 1, 0.35f, 0, EaseWrapper.OutBack),
            TweenData.Scale(impression.Transform, 1, 0, 0.3f, 1.4f, EaseWrapper.InQuad)
        );
        return new ScreenVantrix(
            root.Object.Add(new TolvikAnimator(pop)),
            currency,
            restart,
            skip,
            noAds,
            rotator,
            ok,
            back,
            impression,
            impressions
        );
    }

    /// <summary>A clear square that catches the finger; the basket itself stands over it in the scene.</summary>
    public static WidgetBasket Basket(UiRect root)
    {
        root.Sized(250, 290).With(new Image { Color = Color.White.WithAlpha(0), CatchesPointer = true });
        return new WidgetBasket();
    }

    public static WidgetCurrency Currency(UiRect root) => CurrencyIn(root.Sized(330, 120));

    public static DialogSoftTutorial Tutorial(UiRect root) =>
        new(root.WidgetTutorialHand("Hand", Anchor.Center, Vector2.Zero));

    public static DialogWin Win(UiRect root)
    {
        // Made without its own star, since the next lines add a bigger one that pops in and bobs.
        var title = root.Celebration("", withStar: false);
        var star = root.Picture("Star", Icons.HappyStar).At(Anchor.Center, 0, 190, 540, 540);
        star.With(new PopIn(0.12f)).With(new Bob(12)).Transform.LocalEulerAngles = new Vector3(0, 0, 8);
        var currency = CurrencyIn(root.Child("Reward").At(Anchor.Bottom, 0, 790, 360, 130));
        var multiply = root.WidgetButton("RewardMultiply", Palette.Sun, Anchor.Bottom, new(0, 590), new(560, 160));
        var proceed = root.WidgetButton("Continue", Palette.Mint, Anchor.Bottom, new(0, 380), new(600, 190));
        // Taken once all the widgets above are made; a child added to the root after this line
        // would not shrink with the rest in "Hide".
        var parts = root.Children.OfType<UiRect>().ToArray();
        // The delays of 0.3, 0.4 and 0.5 bring in the reward and the two buttons one after
        // another.
        var show = new TweenAnimation(
            "Show",
            TweenData.Scale(currency.Transform, 0, 1, 0.35f, 0.3f, EaseWrapper.OutBack),
            TweenData.Scale(multiply.Transform, 0, 1, 0.35f, 0.4f, EaseWrapper.OutBack),
            TweenData.Scale(proceed.Transform, 0, 1, 0.35f, 0.5f, EaseWrapper.OutBack)
        );
        var hide = new TweenAnimation(
            "Hide",
            [.. parts.Select(part => TweenData.Scale(part, 1, 0, 0.25f, 0, EaseWrapper.InQuad))]
        );
        return new DialogWin(root.Object.Add(new TolvikAnimator(show, hide)), title, currency, multiply, proceed);
    }

    /// <summary>
    /// The rectangle must already have its size, as the pill copies it once here.
    /// </summary>
    private static WidgetCurrency CurrencyIn(UiRect rect)
    {
        var pill = rect.Pill("Pill", rect.Size.X, rect.Size.Y);
        return rect.Object.Add(new WidgetCurrency(pill.Counter(Icons.Coin)));
    }
}
