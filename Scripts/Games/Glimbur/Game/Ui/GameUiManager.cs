/*
 * Adds the game's views to UiManager as extension members, called as
 * ui.CreateDialogGlimburWin(...); each opens a view by its type and hands over a callback that
 * runs its BuildView, which is how the arguments reach it.
 */
namespace Games.Glimbur.Game.Ui;

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenGlimbur CreateScreenGlimbur() => ui.OpenScreen<ScreenGlimbur>(view => view.BuildView());

        public DialogGlimburPrivacyPolicy CreateDialogGlimburPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogGlimburPrivacyPolicy>(options, view => view.BuildView());

        public DialogGlimburWin CreateDialogGlimburWin(
            ShowDialogOptions options,
            int glimbursLeft,
            Action onContinue
        ) => ui.OpenDialog<DialogGlimburWin>(options, view => view.BuildView(glimbursLeft, onContinue));
    }
}
