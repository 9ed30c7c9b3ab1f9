namespace Playthroughs;

/// <summary>
/// One game played as a person would, by pointer. It may read the scene to decide where to press, but changes nothing
/// by hand. The tests run it headless; the gallery and the benchmark run it with the real renderer.
/// </summary>
public abstract class Playthrough
{
    /// <summary>Every playthrough there is, by game.</summary>
    public static IReadOnlyList<Playthrough> All =>
        [
            .. typeof(Playthrough)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
                .Select(type => (Playthrough)Activator.CreateInstance(type)!)
                .OrderBy(playthrough => playthrough.GameId, StringComparer.Ordinal),
        ];

    public string GameId => GetType().Name.Replace(nameof(Playthrough), "");

    /// <summary>Whether it has hundreds of live bodies or particles, which earns it a longer frame in the benchmark.</summary>
    public virtual bool IsCrowded => false;

    /// <summary>The seconds it may take from the click on its button until it can be played.</summary>
    public virtual float LoadBudget => 1;

    protected Player Player { get; private set; } = null!;

    /// <summary>Opens the game from the picker and plays it.</summary>
    public void Run(Player player)
    {
        Player = player;
        player.Open(GameId);
        Play();
    }

    protected abstract void Play();
}
