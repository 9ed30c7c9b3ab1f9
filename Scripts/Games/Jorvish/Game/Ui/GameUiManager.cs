/*
 * Gives the game's views their types and wraps opening them in extension methods on UiManager, so
 * that callers need not know the view type or its setup.
 */
namespace Games.Jorvish.Game.Ui;

/// <summary>The game's screen, which is empty.</summary>
public sealed class ScreenJorvish : ScreenBase;

/// <inheritdoc/>
public sealed class DialogJorvishPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    public static ScreenJorvish CreateScreenJorvish(this UiManager ui) => ui.OpenScreen<ScreenJorvish>();

    /// <summary>
    /// BuildView is passed as a callback, so the dialog is set up as part of being opened and
    /// callers must not build it again.
    /// </summary>
    public static DialogJorvishPrivacyPolicy CreateDialogJorvishPrivacyPolicy(
        this UiManager ui,
        ShowDialogOptions options
    ) => ui.OpenDialog<DialogJorvishPrivacyPolicy>(options, view => view.BuildView());
}
