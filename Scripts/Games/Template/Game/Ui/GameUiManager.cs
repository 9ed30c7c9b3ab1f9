/*
 * Declares the template's two views and the extension methods that open them. The screen has
 * nothing to build and is opened without a callback, while the dialog's BuildView runs in the
 * callback given to OpenDialog.
 */
namespace Games.Template.Game.Ui;

/// <summary>The game's screen, which is empty.</summary>
public sealed class ScreenTemplate : ScreenBase;

/// <inheritdoc/>
public sealed class DialogTemplatePrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    public static ScreenTemplate CreateScreenTemplate(this UiManager ui) => ui.OpenScreen<ScreenTemplate>();

    public static DialogTemplatePrivacyPolicy CreateDialogTemplatePrivacyPolicy(
        this UiManager ui,
        ShowDialogOptions options
    ) => ui.OpenDialog<DialogTemplatePrivacyPolicy>(options, view => view.BuildView());
}
