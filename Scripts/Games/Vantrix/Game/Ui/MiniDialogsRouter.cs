namespace Games.Vantrix.Game.Ui;

/// <summary>The notices the game opens over everything.</summary>
public static class MiniDialogsRouter
{
    /// <summary>Says that a button does nothing yet; its own button closes it.</summary>
    public static void ShowFunctionalityNotReady(UiManager uiManager, LocalizationManager localizationManager)
    {
        DialogSystemError? dialog = null;
        dialog = uiManager.CreateDialogSystemError(
            Options.PopupError,
            localizationManager.GetSystemFunctionalityNotReadyTitle(),
            localizationManager.GetSystemFunctionalityNotReadyDesc(),
            localizationManager.GetSystemButtonContinue(),
            () => uiManager.CloseView(dialog!)
        );
    }
}
