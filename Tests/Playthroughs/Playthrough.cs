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

    private float _opened;

    public string GameId => GetType().Name.Replace(nameof(Playthrough), "");

    /// <summary>Whether it has hundreds of live bodies or particles, which earns it a longer frame in the benchmark.</summary>
    public virtual bool IsCrowded => false;

    /// <summary>The seconds it may take from the click on its button until it can be played.</summary>
    public virtual float LoadBudget => 1;

    protected Player Player { get; private set; } = null!;

    /// <summary>The moments of the play that tell its pace, each with the seconds of game time since the game opened.</summary>
    public List<(string Moment, float Seconds)> Pace { get; } = [];

    /// <summary>Opens the game from the picker and plays it.</summary>
    public void Run(Player player)
    {
        Player = player;
        Pace.Clear();
        player.Open(GameId);
        _opened = Clock.Now;
        Play();
    }

    /// <summary>Notes a moment of the play's pace.</summary>
    protected void Mark(string moment) => Pace.Add((moment, Clock.Now - _opened));

    protected abstract void Play();
}
