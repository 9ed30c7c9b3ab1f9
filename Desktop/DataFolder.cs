/*
 * Settles on the chosen folder or a default one, creates it and returns its full path, or throws a
 * StartupException that DesktopApp.Run turns into an exit code.
 */
namespace Desktop;

/// <summary>Finds the folder for saves, preferences and logs, and makes sure that it can be written.</summary>
internal static class DataFolder
{
    public static string Prepare(string? chosen)
    {
        var folder = chosen ?? Path.Combine(UserData, "Dervana");
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            // CreateDirectory also succeeds on an existing folder that is read-only, so a
            // throwaway file tests writing.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder '{folder}': {failure.Message}");
        }
    }

    private static string UserData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
}
