using System.Reflection;
using App.Runtime.Loading;
using AssemblyHelper.Runtime;
using Serilog;

namespace App.Runtime;

/// <summary>Creates and holds the entry of the game that runs.</summary>
public sealed class SelectedGameManager : IInitializable
{
    private IGameEntry? _game;

    public string? CurrentGameId { get; private set; }

    /// <summary>The game's display name.</summary>
    public string? CurrentGameName { get; private set; }

    private IGameEntry Game => _game ?? throw new InvalidOperationException("No game is selected");

    public void Initialize() { }

    public void Terminate()
    {
        try
        {
            _game?.Terminate();
        }
        catch (Exception failure)
        {
            // A game that has just failed may fail again here, and the quit or restart has to go on.
            Log.ForContext<SelectedGameManager>().Error(failure, "{GameId} failed to terminate", CurrentGameId);
        }
        _game = null;
    }

    public void CreateGameEntry(string id)
    {
        var game = CompanyAssembliesHelper.GetCompanyGameById(id);
        (CurrentGameId, CurrentGameName) = (id, game.Name);
        var entryType = game.GameAssembly.GetTypes().First(type => type.GetInterface(nameof(IGameEntry)) != null);
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;
        _game = (IGameEntry)Activator.CreateInstance(entryType, Flags, null, [id], null)!;
    }

    public BaseLoadManagerTask[] GetLoadTasks(StartSettings startSettings) => Game.GetLoadTasks(startSettings);

    /// <summary>Initializes the entry, once its load steps have run.</summary>
    public void ManualStart()
    {
        Game.Initialize();
        Log.ForContext<SelectedGameManager>().Debug("Started the game {GameId}", CurrentGameId);
    }
}
