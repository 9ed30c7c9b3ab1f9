using App.Runtime.Loading;

namespace App.Runtime;

/// <summary>
/// The one door into a game. Its class has a public constructor that takes the game's id. The shell runs the load steps
/// and then initializes the entry. It may terminate the entry at any point of the load, and the entry then stops only
/// what it has started.
/// </summary>
public interface IGameEntry : IInitializable
{
    BaseLoadManagerTask[] GetLoadTasks(StartSettings startSettings);
}
