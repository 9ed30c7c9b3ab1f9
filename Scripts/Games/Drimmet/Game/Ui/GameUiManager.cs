/*
 * Adds typed methods to UiManager, so that callers can open a view without knowing how it is
 * filled. Each passes a callback that calls the view's BuildView with the arguments that view
 * needs, which keeps opening and building in one step.
 */
namespace Games.Drimmet.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenDrimmet CreateScreenDrimmet() => ui.OpenScreen<ScreenDrimmet>(view => view.BuildView());

        public DialogDrimmetPrivacyPolicy CreateDialogDrimmetPrivacyPolicy(ShowDialogOptions options, Action onClose) =>
            ui.OpenDialog<DialogDrimmetPrivacyPolicy>(options, view => view.BuildView(onClose));

        public DialogDrimmetSoftTutorial CreateDialogDrimmetSoftTutorial(ShowDialogOptions options) =>
            ui.OpenDialog<DialogDrimmetSoftTutorial>(options, view => view.BuildView());

        // The level numbers come from the caller, because the saved progress has already moved on
        // when this dialog opens.
        public DialogDrimmetWin CreateDialogDrimmetWin(
            ShowDialogOptions options,
            Action onContinue,
            int level,
            int virtualLevel
        ) => ui.OpenDialog<DialogDrimmetWin>(options, view => view.BuildView(onContinue, level, virtualLevel));

        // Makes a new widget inside the container, whereas AddWidgetColor takes one that exists
        // already; both build it the same way.
        public WidgetColor CreateWidgetColor(
            WidgetBase parent,
            Transform container,
            Sprite sprite,
            Action onItemClicked
        ) => ui.CreateWidget<WidgetColor>(parent, container, view => view.BuildView(sprite, onItemClicked));

        public void AddWidgetColor(WidgetBase parent, WidgetColor child, Sprite sprite, Action onItemClicked) =>
            ui.AddWidget(parent, child, view => view.BuildView(sprite, onItemClicked));

        public void AddWidgetColorsRotator(WidgetBase parent, WidgetColorsRotator child) =>
            ui.AddWidget(parent, child, view => view.BuildView());
    }
}
