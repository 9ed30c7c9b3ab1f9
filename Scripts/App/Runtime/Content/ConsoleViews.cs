/*
 * Builds the debug console's widgets and wires its components together. DebugConsole and the
 * commands sit on the root, which stays active, while the Window child starts hidden; so keys and
 * log messages are heard with the console closed. ConsoleOutput lives inside the window and calls
 * Line to make each label.
 */
using App.Runtime.Cheats;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>The template of the debug console, with the frame-rate counter and the shell's commands.</summary>
internal static class ConsoleViews
{
    public static void DebugConsole(UiRect root)
    {
        root.With(new Canvas { SortOrder = CanvasOrder.DebugConsole });
        var window = root.Child("Window").With(new KeyboardCapture());
        var panel = window.Picture("Panel", Sprites.Rounded, Palette.Ink).At(Anchor.Top, 0, -520, 1048, 1008).UiRect;
        // Keeps clicks on the panel from reaching what lies below it.
        panel.Object.Get<Image>().CatchesPointer = true;
        panel
            .Body("Title", "Console", 52, Palette.Sun.Light)
            .At(Anchor.TopLeft, 180, -70, 300, 80)
            .Aligned(Anchor.Left);
        var list = panel.Button("ListCommands", "Commands", Palette.Ocean, 38).At(Anchor.TopRight, -400, -72, 300, 104);
        var close = panel.Button("CloseConsole", "Close", Palette.Coral, 38).At(Anchor.TopRight, -130, -72, 210, 104);

        var view = panel.Child("Output").Stretch(30, 136, 30, 130).With(new Mask());
        var lines = view.Child("Lines").At(Anchor.Bottom, 0, 0, view.Size.X, 0);
        // With its pivot at the bottom, the column grows upwards and the newest line stays at the
        // lower edge.
        lines.Pivot = Anchor.Bottom;
        lines.With(
            new ColumnLayout
            {
                Spacing = 12,
                Padding = 6,
                FitsContent = true,
            }
        );
        var output = view.Object.Add(new ConsoleOutput(view.Object.Add(new ScrollView(lines)), Line));

        var input = panel.TextField("CommandLine", fontSize: 36).At(Anchor.Bottom, 0, 70, 1000, 92);
        input.Object.FindInChildren<Label>()!.Aligned(Anchor.Left);
        window.Object.SetActive(false);

        root.With(new DebugConsole(window.Object, input, output, list, close));
        root.With(new AppCheatConsoleCommands(FrameRate(root)));
    }

    private static Label Line(UiRect lines, ConsoleLine kind)
    {
        // The last case covers Answer.
        var color = kind switch
        {
            ConsoleLine.Typed => Palette.Mint.Light,
            ConsoleLine.Warning => Palette.Sun.Light,
            ConsoleLine.Failure => Palette.Coral.Light,
            _ => Palette.Cream,
        };
        // The zero size is only a start: ConsoleOutput sets the width, then the height from the
        // text.
        var label = lines.Body("Line", size: 30, color: color).Sized(0, 0).Aligned(Anchor.Left);
        // Stops the text from shrinking to fit, so a long line wraps and gets taller instead.
        label.MinFontSize = label.FontSize;
        return label;
    }

    private static SceneObject FrameRate(UiRect root)
    {
        var pill = root.Pill("FrameRateCounter", 220, 68).At(Anchor.BottomLeft, 126, 50);
        // Hidden until the FPSCounter command shows it. The dots stand until the first half second
        // has been averaged.
        pill.With(new FrameRateCounter(pill.Body("Text", "... FPS", 36))).Object.SetActive(false);
        return pill.Object;
    }
}
