using App.Runtime.Advertisement;
using App.Runtime.Analytics;
using AssemblyHelper.Runtime;
using Core.Runtime.Serialization;

namespace App.Runtime;

/// <summary>What is decided with the build.</summary>
public sealed class ApplicationSettings
{
    /// <summary>The <see cref="GameId"/> that opens the game picker.</summary>
    public const string UniversalGameId = "Universal";

    /// <summary>The game to start; also the prefix of the log file's name.</summary>
    public string GameId { get; set; } = UniversalGameId;
    public bool DebugConsoleAvailable { get; set; }
    public bool SendAnalytics { get; set; }
    public AttributionSettings Attribution { get; set; } = new();
    public AdMediationSettings AdMediation { get; set; } = new();

    public static ApplicationSettings Load() =>
        new DefaultSerializer().DeserializeString<ApplicationSettings>(TextResources.Load("ApplicationSettings"))
        ?? throw new InvalidDataException("The application settings are empty");

    /// <summary>The values that <see cref="GameId"/> may take.</summary>
    public static List<string> GetGameIds() =>
        [UniversalGameId, .. CompanyAssembliesHelper.GetCompanyGames().Select(game => game.Id)];
}
