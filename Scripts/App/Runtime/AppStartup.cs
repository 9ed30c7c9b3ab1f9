using App.Runtime.Content;

namespace App.Runtime;

/// <summary>Where a host, having started the engine, starts the application.</summary>
public static class AppStartup
{
    /// <param name="gameId">Overrides <see cref="ApplicationSettings.GameId"/> until the engine stops, restarts included.</param>
    public static void Start(string? gameId = null)
    {
        Catalogue.Register(new SystemPack(gameId));
        Stage.Load(Catalogue.Scene("StartScene"));
    }
}
