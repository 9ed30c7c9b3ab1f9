/*
 * Builds the interface from code: each template fills the root it is given, then hands the parts
 * that change to a screen, dialog or widget object, which it returns. Names, places and animations
 * are set here, while the returned object gets references and does not have to search the tree.
 * Positions are the centre of an element measured from its anchor, with y pointing up, so elements
 * at the top have negative offsets. Backgrounds such as dimmers and rays are created before what
 * lies over them. PopupBody, SettingToggle, Reward and Stars hold what several templates have in
 * common.
 */
using App.Runtime.Content;
using Games.Mireloom.Game.Ui.Dialogs;

namespace Games.Mireloom.Game.Content;

/// <summary>The templates of the game's screens, dialogs and widgets.</summary>
internal static class Views
{
    /// <summary>
    /// Builds the main screen in full, with the hints and widgets all in place; which of them show
    /// at a given time is not decided here.
    /// </summary>
    public static ScreenMireloom Screen(UiRect root)
    {
        var zone = root.WidgetJoystickZone("Joystick");
        // A shade at the top that keeps the counters clear of a bright scene.
        var header = root.Child("Header")
            .At(Anchor.Top, 0, -200, 1080, 400)
            .With(new Image(Sprites.Gradient(Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0))));
        var cash = root.Child("Currencies").At(Anchor.TopLeft, 230, -110, 380, 110);
        var settings = root.IconButton("ButtonSettings", Icons.Gear, Palette.Ocean).At(Anchor.TopRight, -100, -110);

        // The ribbon and the next-level button are children of this bar and are placed from its
        // centre, so moving the bar moves them all. The ribbon's offset of -210 puts it 460 below
        // the top of the screen.
        var progress = root.Child("LevelProgress").At(Anchor.Top, 0, -250, 560, 90);
        var fill = progress.ProgressBar("Bar", Palette.Mint, 560, 70);
        var percent = progress.Headline("Percent", "0%", 46);
        var complete = progress.Child("Complete").At(Anchor.Center, 0, -210, 1000, 240);
        var ribbon = complete.Ribbon("Ribbon", "", Palette.Sun, 900);
        var next = progress.Button("ButtonNextLevel", "", Palette.Coral, 54).At(Anchor.Center, 0, -420, 620, 170);
        next.Object.Add(new Pulse(0.05f, 1));
        // "Show" scales the holder and "Pulse" the ribbon inside it, so the two can overlap
        // without fighting over one scale. The second half of the pulse is delayed by 0.6, the
        // length of the first, which makes a cycle of 1.2 seconds. The button and the ribbon must
        // each contain a label, as the lookups take that for granted.
        var levelProgress = progress.Object.Add(
            new WidgetLevelProgress(
                fill,
                percent,
                next,
                next.Object.FindInChildren<Label>()!,
                progress.Object.Add(
                    new TolvikAnimator(
                        new TweenAnimation("Show", TweenData.Scale(complete, 0, 1, 0.45f, 0, EaseWrapper.OutBack)),
                        new TweenAnimation(
                            "Pulse",
                            TweenData.Scale(ribbon, 1, 1.05f, 0.6f, 0, EaseWrapper.InOutSine),
                            TweenData.Scale(ribbon, 1.05f, 1, 0.6f, 0.6f, EaseWrapper.InOutSine)
                        )
                    )
                ),
                complete.Object,
                ribbon.Object.FindInChildren<Label>()!
            )
        );

        var ad = root.Pill("Interstitial", 700, 110, Palette.Cream).At(Anchor.Top, 0, -660);
        var adLabel = ad.Body("Text", "", 46);
        var adWidget = ad.Object.Add(
            new WidgetInterstitialAdvertisement(
                ad.Object.Add(
                    new TolvikAnimator(
                        new TweenAnimation("Show", TweenData.Scale(ad, 0, 1, 0.35f, 0, EaseWrapper.OutBack))
                    )
                ),
                adLabel
            )
        );

        // A holder around the button: the finger is its child beside the button, so it does not
        // move with the button's face, whereas the dot does.
        var upgrade = root.Child("Upgrade").At(Anchor.BottomRight, -150, 170, 230, 230);
        var upgradeButton = upgrade.Child("ButtonUpgrade").Sized(230, 230).AsButton(Sprites.Knob(Palette.Mint));
        upgradeButton.Face().Picture("Icon", Pictures.Upgrade()).Sized(120, 120);
        upgradeButton.Face().Headline("Label", "Upgrade", 40).At(Anchor.Bottom, 0, -10, 260, 60);
        // On the button, so that it goes wherever the button goes, and away with it.
        var dot = upgradeButton
            .Face()
            .Picture("Notification", Sprites.Knob(Palette.Coral))
            .At(Anchor.TopRight, -20, -20, 70, 70);
        dot.Object.Add(new Pulse(0.12f, 0.7f));
        // The hint's hand hangs down from its fingertip: on the icon, it leaves the label below it to be read.
        var finger = upgrade.Child("Finger").At(Anchor.Center, -20, 50, 10, 10);
        var upgradeWidget = upgrade.Object.Add(new WidgetUpgradeButton(upgradeButton, finger, dot.Object));

        // The hints keep to the top, clear of the vacuum and of the depot it is sent to; the clean-up hint takes the
        // header's place.
        var full = root.Pill("TankFull", 460, 110, Palette.Coral).At(Anchor.Top, 0, -400);
        full.Headline("Text", "Full! Go to the depot", 40).Inset(20, 0, 20, 0);
        // Covers 475 to 585 from the top and the tank hint 345 to 455, so both can show at once.
        var clean = root.Pill("CleanUp", 520, 110, Palette.Sun).At(Anchor.Top, 0, -530);
        clean.Headline("Text", "Clean up the litter!", 44).Inset(20, 0, 20, 0);

        // High enough that the hand, which hangs down and to the right of its fingertip, keeps off the upgrade button
        // all round the loop, where the button shows beside it: on the beach, and on any later start.
        var hand = root.WidgetTutorialInfinity("DragHint", Anchor.Bottom, new Vector2(0, 620));
        // Each pulse is a pair of tweens in which the delay of the second equals the duration of
        // the first; change both together, or the scale will jump or pause halfway.
        var animator = root.Object.Add(
            new TolvikAnimator(
                new TweenAnimation(
                    "Full Pulse",
                    TweenData.Scale(full, 1, 1.1f, 0.4f, 0, EaseWrapper.InOutSine),
                    TweenData.Scale(full, 1.1f, 1, 0.4f, 0.4f, EaseWrapper.InOutSine)
                ),
                new TweenAnimation(
                    "CleanUp Pulse",
                    TweenData.Scale(clean, 1, 1.1f, 0.5f, 0, EaseWrapper.InOutSine),
                    TweenData.Scale(clean, 1.1f, 1, 0.5f, 0.5f, EaseWrapper.InOutSine)
                )
            )
        );
        // The hints are handed over as the images on the pills' own objects, so the pill must keep
        // its image there and not on a child.
        return new ScreenMireloom(
            animator,
            zone,
            settings,
            header.Object,
            cash,
            full.Object.Get<Image>(),
            clean.Object.Get<Image>(),
            levelProgress,
            adWidget,
            upgradeWidget,
            hand
        );
    }

    /// <summary>
    /// The pivots, the finger's holder and the bubble are all anchored to the bottom left corner at
    /// zero, so that one set of screen coordinates serves them all.
    /// </summary>
    public static ScreenTutorial Tutorial(UiRect root)
    {
        var fade = root.Dimmer(0.6f);
        var foreground = root.Child("PivotForeground").At(Anchor.BottomLeft, 0, 0, 10, 10);
        var bounce = root.Child("PivotBounce").At(Anchor.BottomLeft, 0, 0, 10, 10);
        // The finger's tween runs from zero to 24 up inside this holder, so the holder can be put
        // anywhere without the animation having to know where.
        var holder = root.Child("FingerHolder").At(Anchor.BottomLeft, 0, 0, 10, 10);
        var finger = holder.Hand("Finger");
        var bubble = root.Panel("Bubble", Palette.Cream).At(Anchor.BottomLeft, 0, 0, 700, 150);
        var text = bubble.Body("Text", "", 44).Inset(30, 10, 30, 10);
        // "Show" must end at the 0.6 given to the dimmer above, or the shade would differ once it
        // has played. The bubble starts 0.1 later and is done after 0.35 seconds. "Hide" only
        // fades the dimmer and leaves the bubble's scale as it is.
        var animator = root.Object.Add(
            new TolvikAnimator(
                new TweenAnimation(
                    "Show",
                    TweenData.Fade(fade, 0, 0.6f, 0.25f),
                    TweenData.Scale(bubble, 0, 1, 0.25f, 0.1f, EaseWrapper.OutBack)
                ),
                new TweenAnimation("Hide", TweenData.Fade(fade, null, 0, 0.2f)),
                new TweenAnimation(
                    "Finger",
                    TweenData.Move(finger, Vector2.Zero, new Vector3(0, 24, 0), 0.5f, 0, EaseWrapper.InOutSine)
                )
            )
        );
        return new ScreenTutorial(animator, fade, foreground, bounce, finger, bubble, text);
    }

    public static WidgetCurrency Currency(UiRect root)
    {
        var pill = root.Pill("Pill", 360, 96, Palette.Cream);
        var value = pill.Counter(Pictures.Cash());
        // Counter has to make exactly one direct child called "Icon": with none, or with a second
        // of that name, Single throws.
        var icon = pill.Children.Single(child => child.Object.Name == "Icon").Object.Get<Image>();
        return new WidgetCurrency(icon, value);
    }

    /// <summary>A cream panel with a ribbon for its title and a round close button.</summary>
    public static WidgetPopupBody PopupBody(UiRect panel, float width)
    {
        // The width must match the panel's, since it is not read from the panel. The ribbon takes
        // 92 per cent of it, so 1000 gives 920.
        var ribbon = panel.Ribbon("Title", "", Palette.Ocean, width * 0.92f).At(Anchor.Top, 0, -10);
        var close = panel.IconButton("ButtonClose", Icons.Cross, Palette.Coral).At(Anchor.TopRight, -20, 20, 120, 124);
        return panel.Object.Add(new WidgetPopupBody(ribbon.Object.FindInChildren<Label>()!, close));
    }

    /// <summary>
    /// The same body on a panel of its own, 900 wide both in the size and in the argument.
    /// </summary>
    public static WidgetPopupBody PopupBodyTemplate(UiRect root) => PopupBody(root.Panel("Body").Sized(900, 700), 900);

    /// <summary>
    /// The panel is centred 770 up and is 860 high, so its lower edge is at 340, while the upgrade
    /// button of the main screen ends at 285 and stays free to be pressed.
    /// </summary>
    public static DialogUpgrade Upgrade(UiRect root)
    {
        // Above the upgrade button, which closes the dialog again.
        var panel = root.Panel("Body").At(Anchor.Bottom, 0, 770, 1000, 860).With(new PopIn());
        var body = PopupBody(panel, 1000);
        // Leaves 920 by 610, with the top 210 kept for the title. Three rows of 190 with two gaps
        // of 14 need 598, so a fourth would not fit.
        var rows = panel.Column("Rows", 14).Stretch(40, 210, 40, 40);
        return new DialogUpgrade(body, rows);
    }

    public static WidgetUpgradeStream UpgradeStream(UiRect root)
    {
        // The width of 920 is that of the upgrade dialog's column, its panel of 1000 less 40 on
        // either side.
        var row = root.Sized(920, 190).Panel("Row", Palette.Cream.Darken(0.04f));
        var icon = row.Picture("Icon", null).At(Anchor.Left, 95, 0, 140, 140);
        var name = row.Headline("Name", "", 50).Aligned(Anchor.Left).At(Anchor.TopLeft, 370, -45, 380, 70);
        var bar = row.ProgressBar("Bar", Palette.Sun, 380, 44).At(Anchor.Left, 370, -35);
        // The slider sits on the bar's own object and gets a second sprite, in mint and as high as
        // the bar, next to the bar's yellow one.
        var slider = bar.Object.Add(new WidgetUpgradeSlider(bar, Sprites.Bar(Palette.Mint, 44, 9)));
        var button = row.WidgetButton(
            "Buy",
            Palette.Mint,
            Anchor.Right,
            new Vector2(-150, 0),
            new Vector2(250, 150),
            Pictures.Cash(),
            greysOut: true,
            fontSize: 50
        );
        // Lies on the same spot as the buy button, so only one of the two should be visible at a
        // time.
        var max = row.Headline("Max", "MAX", 64, Palette.Sun).At(Anchor.Right, -150, 0, 250, 120);
        // Under the price, so that the hand hanging down from it leaves the price to be read.
        var finger = row.Child("Finger").At(Anchor.Right, -150, -60, 10, 10);
        return new WidgetUpgradeStream(icon, name, slider, button, max.Object, finger);
    }

    /// <summary>
    /// A lone button without a panel, a title or a close button, unlike the dialogs that go through
    /// PopupBody.
    /// </summary>
    public static DialogUpgradeForCreative UpgradeForCreative(UiRect root)
    {
        var button = root.WidgetButton(
            "Button",
            Palette.Grape,
            Anchor.Bottom,
            new Vector2(0, 420),
            new Vector2(760, 220),
            Pictures.Upgrade(),
            fontSize: 60
        );
        return new DialogUpgradeForCreative(button);
    }

    /// <summary>
    /// Centred 380 up and 640 high, the panel covers 60 to 700 from the bottom of the screen.
    /// </summary>
    public static DialogAssistantMoverFacility AssistantMover(UiRect root)
    {
        var panel = root.Panel("Body").At(Anchor.Bottom, 0, 380, 960, 640).With(new PopIn());
        var body = PopupBody(panel, 960);
        panel.Picture("Helper", Faces.Nth(5)).At(Anchor.Left, 160, 20, 220, 220);
        var description = panel.Body("Description", "", 46).At(Anchor.Center, 110, 20, 600, 220);
        var free = panel.WidgetButton(
            "Free",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 120),
            new Vector2(560, 170),
            fontSize: 62
        );
        // Has the place and size of the free button, so the two are alternatives and must not be
        // shown together.
        var watch = panel.WidgetButton(
            "Watch",
            Palette.Ocean,
            Anchor.Bottom,
            new Vector2(0, 120),
            new Vector2(560, 170),
            Pictures.Ad(),
            greysOut: true,
            fontSize: 56
        );
        return new DialogAssistantMoverFacility(body, description, free, watch);
    }

    /// <summary>
    /// Only a notice: it has no PopupBody and therefore no close button. The text starts 190 from
    /// the left because the lock covers 40 to 160.
    /// </summary>
    public static DialogZoneLockFacility ZoneLock(UiRect root)
    {
        var pill = root.Panel("Body").At(Anchor.Bottom, 0, 520, 900, 200).With(new PopIn());
        pill.Picture("Lock", Icons.Lock).At(Anchor.Left, 100, 0, 120, 120);
        return new DialogZoneLockFacility(pill.Body("Text", "", 48).Inset(190, 20, 30, 20));
    }

    /// <summary>
    /// Hands over the level and the new zone, and has one star animation for each count from 0 to
    /// 5.
    /// </summary>
    public static DialogHooverLevelUp LevelUp(UiRect root) => new(Reward(root, withLevel: true));

    /// <summary>
    /// Gets null for the level and the zone, and a single "ShowStars" that lights three stars.
    /// </summary>
    public static DialogPrologueComplete PrologueComplete(UiRect root) => new(Reward(root, withLevel: false));

    public static DialogSpeech Speech(UiRect root)
    {
        var dimmer = root.Dimmer(0.55f);
        var speeches = root.Column("Speeches", 30).At(Anchor.Center, 0, 120, 1000, 1100);
        var button = root.WidgetButton(
            "Close",
            Palette.Mint,
            Anchor.Bottom,
            new Vector2(0, 260),
            new Vector2(600, 190)
        );
        // "Show" ends at the same 0.55 that the dimmer is created with, so keep the two values
        // equal. The button has an animation of its own and can therefore come in later.
        var animator = root.Object.Add(
            new TolvikAnimator(
                new TweenAnimation("Show", TweenData.Fade(dimmer, 0, 0.55f, 0.3f)),
                new TweenAnimation("ShowButton", TweenData.Scale(button.Transform, 0, 1, 0.35f, 0, EaseWrapper.OutBack))
            )
        );
        // Keeps the button out of sight until "ShowButton" has scaled it up; otherwise it would
        // stand there at full size and then jump to zero when the animation starts.
        button.Transform.LocalScale = Vector3.Zero;
        return new DialogSpeech(animator, 0.7f, speeches, button);
    }

    /// <summary>
    /// Draws the speaker on one side and the words on the other, and pops both in as one by scaling
    /// the root.
    /// </summary>
    public static WidgetSpeech SpeechBubble(UiRect root, bool right)
    {
        root.Sized(1000, 330);
        var side = right ? Anchor.Right : Anchor.Left;
        // Mirrors the offsets for the right side. On the left the portrait covers 20 to 260 and
        // the bubble 260 to 960 of the 1000 wide row; on the right the same distances count from
        // the other edge.
        var way = right ? -1 : 1;
        var portrait = root.Picture("Portrait", null).At(side, way * 140, 0, 240, 240);
        var bubble = root.Panel("Bubble").At(side, way * 610, 0, 700, 300);
        var phrase = bubble.Body("Phrase", "", 46).Inset(36, 24, 36, 24);
        var show = new TweenAnimation("Show", TweenData.Scale(root, 0, 1, 0.35f, 0, EaseWrapper.OutBack));
        return new WidgetSpeech(root.Object.Add(new TolvikAnimator(show)), portrait, phrase);
    }

    public static DialogSettings Settings(UiRect root)
    {
        var panel = root.Dialog(900, 1050);
        var body = PopupBody(panel, 900);
        // Leaves a height of 550 between the title and the button; three rows of 140 with two gaps
        // of 20 take 460.
        var rows = panel.Column("Rows", 20).Stretch(60, 240, 60, 260);
        // ToArray creates the rows here and once. A bare Select would build nothing until it is
        // read, and would build the rows again with each reading.
        var toggles = Enumerable
            .Range(0, 3)
            .Select(i => SettingToggle(rows.Child($"Setting{i}").Sized(760, 140), Palette.Tones[i]))
            .ToArray();
        var ok = panel.WidgetButton("Ok", Palette.Mint, Anchor.Bottom, new Vector2(0, 130), new Vector2(500, 170));
        // The rows are told apart by their order alone, so the indices have to follow the order of
        // the constructor's parameters.
        return new DialogSettings(body, ok, toggles[0], toggles[1], toggles[2]);
    }

    public static WidgetSettingToggle SettingToggleTemplate(UiRect root) =>
        SettingToggle(root.Sized(760, 140), Palette.Sun);

    public static DialogMireloomPrivacyPolicy Privacy(UiRect root) =>
        new(
            root.PrivacyCard(
                "Tidy Town",
                "Drive the vacuum, suck up the litter and make the town shine!",
                Pictures.Vacuum(Palette.Sun, 1, 1),
                Palette.Mint
            )
        );

    private static WidgetSettingToggle SettingToggle(UiRect row, Tone tone)
    {
        row.Panel("Back", Palette.Cream.Darken(0.05f));
        var name = row.Headline("Name", "", 52).Aligned(Anchor.Left).Inset(40, 0, 300, 0);
        // Both pills take the same place, 40 to 240 from the right edge, inside the 300 that the
        // name leaves free. Only one should be active, which the widget can see to as it gets both
        // objects.
        var on = row.Pill("On", 200, 100, Palette.Mint).At(Anchor.Right, -140, 0);
        on.Headline("Text", "ON", 46);
        var off = row.Pill("Off", 200, 100, Palette.Stone).At(Anchor.Right, -140, 0);
        off.Headline("Text", "OFF", 46);
        _ = tone;
        return row.Object.Add(new WidgetSettingToggle(name, on.Object, off.Object));
    }

    /// <summary>
    /// Builds the celebration for both reward dialogs and returns its parts. The same elements are
    /// created in either case; the flag decides which of them are handed over and how the star
    /// animations are named.
    /// </summary>
    private static HooverRewardParts Reward(UiRect root, bool withLevel)
    {
        root.Dimmer(0.75f);
        var rays = root.Sunburst(1500, Palette.Sun.Light.WithAlpha(0.5f)).Transform;
        rays.Object.Add(new Spin(12));
        root.Confetti();
        var title = root.Ribbon("Title", "", Palette.Coral).At(Anchor.Top, 0, -330);
        var level = root.Headline("Level", "", 120, Palette.Sun).At(Anchor.Center, 0, 470, 300, 150);
        var stars = root.Row("Stars", 10).At(Anchor.Center, 0, 330, 600, 120);
        // Five stars of 100 with gaps of 10 take 540 of the row's 600. They are all created, and
        // the animations decide how many grow.
        var starList = Enumerable
            .Range(0, 5)
            .Select(i => stars.Picture($"Star{i}", Icons.Star).Sized(100, 100))
            .ToArray();
        var icon = root.Picture("Hoover", null).At(Anchor.Center, 0, 30, 480, 480);
        // Bobbing moves the icon while Stars scales it, so the two do not get in each other's way.
        icon.Object.Add(new Bob(12, 2));
        var unlocked = root.Headline("Unlocked", "", 56, Palette.Mint.Light).At(Anchor.Center, 0, -260, 800, 80);
        var name = root.Headline("Name", "", 80).At(Anchor.Center, 0, -360, 900, 110);
        var zone = root.Headline("NewZone", "", 48, Palette.Sun.Light).At(Anchor.Center, 0, -460, 900, 80);
        var get = root.WidgetButton("Get", Palette.Mint, Anchor.Bottom, new Vector2(0, 260), new Vector2(600, 200));
        var animations = new List<TweenAnimation>();
        // Makes six animations, for 0 to 5 stars. With a level, "ShowStars2" lights the first two
        // stars. Without one, the first is named "ShowStars", the others "Unused1" to "Unused5",
        // and all of them light three.
        for (var count = 0; count <= 5; count++)
            animations.Add(
                new TweenAnimation(
                    withLevel ? $"ShowStars{count}"
                        : count == 0 ? "ShowStars"
                        : $"Unused{count}",
                    Stars(starList, withLevel ? count : 3, icon.Transform)
                )
            );
        animations.Add(
            new TweenAnimation(
                "ButtonBounce",
                TweenData.Scale(get.Transform, 1, 1.06f, 0.45f, 0, EaseWrapper.InOutSine),
                TweenData.Scale(get.Transform, 1.06f, 1, 0.45f, 0.45f, EaseWrapper.InOutSine)
            )
        );
        // Null for the level and the zone tells the caller that this reward has neither, so the
        // type must allow for it.
        return new HooverRewardParts(
            root.Object.Add(new TolvikAnimator([.. animations])),
            title.Object.FindInChildren<Label>()!,
            withLevel ? level : null,
            unlocked,
            icon,
            name,
            withLevel ? zone : null,
            get,
            starList
        );
    }

    /// <summary>
    /// The icon grows first and the stars follow from left to right: star i starts at 0.3 + 0.15 *
    /// i, so the fifth starts at 0.9 and ends at 1.2. Stars beyond the count are scaled from 0 to 0
    /// rather than left out, which keeps them hidden even if an earlier animation had shown them.
    /// </summary>
    private static TweenData[] Stars(Image[] stars, int count, Transform icon) =>
        [
            TweenData.Scale(icon, 0, 1, 0.5f, 0, EaseWrapper.OutBack),
            .. stars.Select(
                (star, i) =>
                    TweenData.Scale(star.Transform, 0, i < count ? 1 : 0, 0.3f, 0.3f + i * 0.15f, EaseWrapper.OutBack)
            ),
        ];
}
