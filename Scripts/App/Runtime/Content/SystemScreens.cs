/*
 * Builds view trees in code: each template method takes a root rectangle, fills it with named
 * children and, for a screen that will run, attaches the screen component with its parts passed to
 * the constructor. The loading screen and its startup picture share LoadingLook and differ only in
 * the throbber they hand in, so the rest of the picture is the same in both.
 */
using App.Runtime.Ui;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>The templates of the game picker and the loading screen.</summary>
internal static class SystemScreens
{
    private const string ThrobberName = "Throbber";
    private static readonly Vector2 ThrobberAt = new(0, 500);

    public static void Picker(UiRect root)
    {
        // The grid and the dresser must agree on the row length, so both take it from here.
        const int Columns = 3;
        root.Stretch().StarrySky();
        root.Title(140).At(Anchor.Top, 0, -135);
        var userId = root.TextField("UserId", fontSize: 38).At(Anchor.Top, 0, -288, 986, 100);
        // The two buttons lie 500 apart, so a width of 486 leaves a gap of 14 and a span of 986,
        // the width of the field above them.
        var size = new Vector2(486, 112);
        var generate = root.WidgetButton(
            "GenerateUserId",
            Palette.Ocean,
            Anchor.Top,
            new(-250, -414),
            size,
            fontSize: 38
        );
        var useReal = root.WidgetButton("UseRealUserId", Palette.Ocean, Anchor.Top, new(250, -414), size, fontSize: 38);

        var games = root.Child("Games").Stretch(top: 506);
        games.With(new GridLayout(Columns, new Vector2(322, 184)) { Spacing = 12, Alignment = Anchor.Top });
        games.With(new GameButtonDresser(Columns));
        root.With(new ScreenSystemLogin(userId, generate, useReal, games));
    }

    public static void Loading(UiRect root)
    {
        var (throbber, text) = LoadingLook(
            root,
            parent => parent.WidgetThrobber(ThrobberName, Anchor.Bottom, ThrobberAt)
        );
        root.With(new ScreenSystemLoading(throbber, text));
    }

    /// <summary>The loading screen's look alone, which the window shows while the shell that runs it is being made.</summary>
    public static void StartingUp(UiRect root) =>
        LoadingLook(root, parent => parent.StillThrobber(ThrobberName, Anchor.Bottom, ThrobberAt));

    /// <summary>
    /// T lets Loading keep the WidgetThrobber that its screen needs, while StartingUp passes a
    /// plain rectangle and drops the result.
    /// </summary>
    private static (T Throbber, Label Text) LoadingLook<T>(UiRect root, Func<UiRect, T> addThrobber)
    {
        root.Stretch().StarrySky();
        root.Sunburst(1300).At(Anchor.Center, 0, 100);
        root.Mascot(520).At(Anchor.Center, 0, 100);
        root.Title(170).At(Anchor.Top, 0, -360);
        var throbber = addThrobber(root);
        var text = root.Headline("LoadingText", size: 58).At(Anchor.Bottom, 0, 320, 960, 100);
        return (throbber, text);
    }
}
