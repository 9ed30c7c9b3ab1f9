/*
 * Adds to UiManager the calls that open or attach this game's views, all of them passing a
 * callback that runs the view's own BuildView.
 */
namespace Games.OmbrithHead.Game.Ui;

/// <inheritdoc/>
public sealed class DialogOmbrithHeadPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenOmbrithHead CreateScreenOmbrithHead() =>
            ui.OpenScreen<ScreenOmbrithHead>(view => view.BuildView());

        public DialogOmbrithHeadPrivacyPolicy CreateDialogOmbrithHeadPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogOmbrithHeadPrivacyPolicy>(options, view => view.BuildView());

        // ScreenOmbrithHead calls this once for each choice and places the returned bubble on the
        // fan.
        public WidgetButtonSelector CreateWidgetButtonSelector(WidgetBase parent, Transform container, string text) =>
            ui.CreateWidget<WidgetButtonSelector>(parent, container, view => view.BuildView(text));

        // Takes a bubble that already exists, but fills it through the same BuildView(text).
        public void AddWidgetButtonSelector(WidgetBase parent, WidgetButtonSelector child, string text) =>
            ui.AddWidget(parent, child, view => view.BuildView(text));
    }
}
