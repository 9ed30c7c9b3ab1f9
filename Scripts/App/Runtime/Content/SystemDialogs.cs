/*
 * Lays out the error and busy dialogs, which SystemPack registers as views. Each method puts a
 * panel on its root and attaches the dialog component with the parts it drives.
 */
using App.Runtime.Ui;
using Art;
using Art.Skin;

namespace App.Runtime.Content;

/// <summary>The templates of the error dialog and the busy dialog. The input blocker does their dimming.</summary>
internal static class SystemDialogs
{
    public static void Error(UiRect root)
    {
        var panel = root.Stretch().Panel("Panel").Sized(900, 640).With(new PopIn());
        var title = panel.Ribbon("Title", "").At(Anchor.Top, 0, -20).Object.FindInChildren<Label>()!;
        (title.FontSize, title.Wraps) = (84, false);

        var window = panel.Child("MessageWindow").Stretch(56, 150, 56, 270).With(new Mask());
        var message = window.Body("Message", size: 46).At(Anchor.Top, 0, 0, window.Size.X, window.Size.Y);
        // Lets the message grow downwards from the window's upper edge.
        message.UiRect.Pivot = Anchor.Top;
        // The window starts 640 - 150 - 270 = 220 high. For a message needing 500, MessageFitter
        // adds 280 to the panel, making it 920.
        window.With(new ScrollView(message.UiRect)).With(new MessageFitter(panel, message));

        var buttonPivot = panel.Child("ButtonPivot").At(Anchor.Bottom, 0, 140, 0, 0);
        root.With(new DialogSystemError(title, message, buttonPivot));
    }

    public static void Throbber(UiRect root)
    {
        var panel = root.Stretch().Panel("Panel").Sized(300, 300).With(new PopIn());
        root.With(new DialogSystemThrobber(panel.WidgetThrobber("Throbber", Anchor.Center, Vector2.Zero)));
    }
}
