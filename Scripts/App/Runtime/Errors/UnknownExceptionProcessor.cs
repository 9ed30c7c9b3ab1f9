using App.Runtime.Generated;
using App.Runtime.Ui;
using Core.Runtime.ErrorsHandling;
using Core.Runtime.ErrorsHandling.Interfaces;
using Core.Runtime.SystemState;
using Localizations.Runtime;

namespace App.Runtime.Errors;

/// <summary>
/// Shows a failure in the dialog whose button restarts the application. It never reports back, so later failures stay
/// queued and no second dialog opens.
/// </summary>
public sealed class UnknownExceptionProcessor(UiManager uiManager, LocalizationManager localizationManager)
    : IExceptionProcessor
{
    public void ProcessException(
        Exception exception,
        EventHandler<ErrorHandler.ErrorHandlingEventArgs> onProcessingFinished
    )
    {
        try
        {
            uiManager.CreateDialogSystemError(
                Options.PopupError,
                localizationManager.GetSystemTitleUnknownError(),
                exception.Message,
                localizationManager.GetSystemButtonRestart(),
                () => GameRestarter.Restart(GameRestartReason.UnknownException)
            );
        }
        catch
        {
            FatalFailure.Abort(exception);
            throw;
        }
    }
}
