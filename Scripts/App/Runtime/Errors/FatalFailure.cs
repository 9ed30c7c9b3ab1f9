namespace App.Runtime.Errors;

/// <summary>The way out for a failure that comes before the error dialog can be shown.</summary>
internal static class FatalFailure
{
    /// <summary>Ends the application over a failure that has been logged.</summary>
    public static void Abort(Exception failure) =>
        Platform.Host.Abort($"Dervana could not start: {failure.Message.Split('\n')[0]}");
}
