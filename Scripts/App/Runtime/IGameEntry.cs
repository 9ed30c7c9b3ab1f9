using App.Runtime.Loading;

namespace App.Runtime;

/// <summary>
/// The one door into a game. Its class has a public constructor that takes the game's id. The shell runs the load steps
/// and then initializes the entry. It terminates only an entry it has initialized; one that is
/// <see cref="IDisposable"/> is disposed in any case, to release what a load that never finished has made.
/// </summary>
public interface IGameEntry : IInitializable
{
    BaseLoadManagerTask[] GetLoadTasks(StartSettings startSettings);
}
