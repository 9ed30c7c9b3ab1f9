/*
 * Gives UiManager one typed method for each view of the game, so that callers need not know how a
 * view is filled. Each method passes a callback that runs the view's BuildView with the caller's
 * arguments. The Create methods ask for a new screen, dialog or widget, while the Add methods take
 * a widget that the parent already holds.
 */
namespace Games.Quillow.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenQuillow CreateScreenQuillow() => ui.OpenScreen<ScreenQuillow>(view => view.BuildView());

        public DialogQuillowPrivacyPolicy CreateDialogQuillowPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogQuillowPrivacyPolicy>(options, view => view.BuildView());

        public DialogQuillowResults CreateDialogQuillowResults(ShowDialogOptions options) =>
            ui.OpenDialog<DialogQuillowResults>(options, view => view.BuildView());

        public DialogQuillowLevelSelector CreateDialogQuillowLevelSelector(
            ShowDialogOptions options,
            DefinitionsHolder defs,
            Action<int> onClose
        ) => ui.OpenDialog<DialogQuillowLevelSelector>(options, view => view.BuildView(defs, onClose));

        public WidgetQuillowPlayerResult CreateWidgetQuillowPlayerResult(
            WidgetBase parent,
            Transform container,
            PlayerDef playerDef,
            float progress
        ) => ui.CreateWidget<WidgetQuillowPlayerResult>(parent, container, view => view.BuildView(playerDef, progress));

        // Fills a row that already exists, so it takes the child itself where the Create method
        // above takes a container to put a new one in.
        public void AddWidgetQuillowPlayerResult(
            WidgetBase parent,
            WidgetQuillowPlayerResult child,
            PlayerDef playerDef,
            float progress
        ) => ui.AddWidget(parent, child, view => view.BuildView(playerDef, progress));

        public void AddWidgetMainGameTimer(WidgetBase parent, WidgetMainGameTimer child, Action onTimeUp) =>
            ui.AddWidget(parent, child, view => view.BuildView(onTimeUp));
    }
}
