namespace Games.Yarrowind.Game.Ui;

/// <summary>The game's screen, which shows only a hint.</summary>
public sealed class ScreenYarrowind : ScreenBase;

/// <inheritdoc/>
public sealed class DialogYarrowindPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);

/// <summary>Opens the game's views.</summary>
public static class GameUiManager
{
    public static ScreenYarrowind CreateScreenYarrowind(this UiManager ui) => ui.OpenScreen<ScreenYarrowind>();

    public static DialogYarrowindPrivacyPolicy CreateDialogYarrowindPrivacyPolicy(
        this UiManager ui,
        ShowDialogOptions options
    ) => ui.OpenDialog<DialogYarrowindPrivacyPolicy>(options, view => view.BuildView());
}
