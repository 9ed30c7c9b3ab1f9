namespace Tools;

internal static class Repository
{
    /// <summary>The repository that the tool is run from inside, whose files it edits or builds.</summary>
    public static string Root()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Dervana.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("Run the tool from inside the repository");
    }
}
