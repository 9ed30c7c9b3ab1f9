/*
 * Adds the game's own view openers to UiManager as extension methods. Each one opens its view by
 * type and passes BuildView as the callback that sets it up; GameEntry calls both.
 */
namespace Games.Ombrith.Game.Ui;

/// <inheritdoc/>
public sealed class DialogOmbrithPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    extension(UiManager ui)
    {
        public ScreenOmbrith CreateScreenOmbrith() => ui.OpenScreen<ScreenOmbrith>(view => view.BuildView());

        public DialogOmbrithPrivacyPolicy CreateDialogOmbrithPrivacyPolicy(ShowDialogOptions options) =>
            ui.OpenDialog<DialogOmbrithPrivacyPolicy>(options, view => view.BuildView());
    }
}
