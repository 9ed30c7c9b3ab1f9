namespace Games.Yarrowind.Game.Ui;

/// <summary>The game's screen, which shows only a hint.</summary>
public sealed class ScreenYarrowind : ScreenBase
{
    /// <summary>Has nothing to build; the factory opens the screen without calling it.</summary>
    public void BuildView() { }
}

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
