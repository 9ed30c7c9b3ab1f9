/*
 * Adds to UiManager one method for each view of the game, so that a view is opened and built in
 * one typed call. Each method passes a callback that runs the view's BuildView with the caller's
 * arguments.
 */
namespace Games.Tavelind.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenTavelind CreateScreenTavelind() => ui.OpenScreen<ScreenTavelind>(view => view.BuildView());

        public DialogTavelindPrivacyPolicy CreateDialogTavelindPrivacyPolicy(
            ShowDialogOptions options,
            Action onClose
        ) => ui.OpenDialog<DialogTavelindPrivacyPolicy>(options, view => view.BuildView(onClose));

        // Opening the dialog is enough to start the tutorial: BuildView hides the hand, then
        // launches the waiting task unless the saved state has the tutorial completed.
        public DialogTavelindSoftTutorial CreateDialogTavelindSoftTutorial(ShowDialogOptions options) =>
            ui.OpenDialog<DialogTavelindSoftTutorial>(options, view => view.BuildView());

        public DialogTavelindWin CreateDialogTavelindWin(
            ShowDialogOptions options,
            Action onContinue,
            int level,
            int virtualLevel
        ) => ui.OpenDialog<DialogTavelindWin>(options, view => view.BuildView(onContinue, level, virtualLevel));
    }
}
