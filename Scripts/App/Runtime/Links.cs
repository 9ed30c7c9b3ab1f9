namespace App.Runtime;

/// <summary>Opens pages outside the application.</summary>
public static class Links
{
    /// <summary>Hands an address to the system's opener. A relative one names a file in the application's folder.</summary>
    public static void Open(string address) =>
        Platform.Host.OpenAddress(
            Uri.TryCreate(address, UriKind.Absolute, out var absolute)
                ? absolute
                : new Uri(Path.GetFullPath(address, AppContext.BaseDirectory))
        );
}
