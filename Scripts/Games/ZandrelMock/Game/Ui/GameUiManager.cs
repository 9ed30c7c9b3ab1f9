/*
 * Defines the game's two view types and the UiManager extensions that open them, which GameEntry
 * calls at the start.
 */
namespace Games.ZandrelMock.Game.Ui;

/// <summary>The game's screen, which is empty.</summary>
public sealed class ScreenZandrelMock : ScreenBase;

/// <inheritdoc/>
public sealed class DialogZandrelMockPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    public static ScreenZandrelMock CreateScreenZandrelMock(this UiManager ui) => ui.OpenScreen<ScreenZandrelMock>();

    /// <summary>
    /// The build step is passed as a callback, so a caller chooses only the options.
    /// </summary>
    public static DialogZandrelMockPrivacyPolicy CreateDialogZandrelMockPrivacyPolicy(
        this UiManager ui,
        ShowDialogOptions options
    ) => ui.OpenDialog<DialogZandrelMockPrivacyPolicy>(options, view => view.BuildView());
}
