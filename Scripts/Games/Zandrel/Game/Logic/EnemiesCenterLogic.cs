/*
 * Wraps each enemy found in the stage in an EnemyLogic and keeps the living ones in a list. Their
 * hits are relayed through one event, so a listener such as the screen subscribes once. NotifyDead
 * takes an enemy out of the list and tells the listeners. The radar stores its locked enemy here
 * with SetAimlock for others to read.
 */
namespace Games.Zandrel.Game.Logic;

/// <summary>The living enemies, the one alert they all answer, and the enemy that the radar has locked on.</summary>
public sealed class EnemiesCenterLogic : BaseLogic
{
    private EnemyBehaviour? _enemyBehaviour;
    private bool _alerted;

    public List<EnemyLogic> EnemyLogics { get; private set; } = [];
    public GameEvent<EnemyLogic> OnEnemyDied { get; } = new();
    public GameEvent OnEnemyDamagedPlayer { get; } = new();

    public override void Initialize()
    {
        EnemyLogics = [];
        foreach (var behaviour in Stage.FindAll<EnemyBehaviour>())
        {
            var logic = new EnemyLogic(behaviour);
            SubscribeAggregator.ListenGameEvent(logic.OnDamagedPlayer, OnEnemyDamagedPlayer.Invoke);
            EnemyLogics.Add(logic);
        }
    }

    public override void Terminate()
    {
        foreach (var logic in EnemyLogics)
            logic.Terminate();
        base.Terminate();
    }

    /// <summary>Sends every living enemy to its cover. Only the first call does anything.</summary>
    public void Alert()
    {
        if (_alerted)
            return;
        _alerted = true;
        // Loops over a copy, so an enemy leaving the list meanwhile cannot break the enumeration.
        foreach (var logic in EnemyLogics.ToArray())
            logic.Alert();
    }

    /// <summary>
    /// The enemy must still be in the list, so call this once per death. It is removed before the
    /// event fires, and listeners therefore already find it not alive.
    /// </summary>
    public void NotifyDead(EnemyBehaviour behaviour)
    {
        var logic = FindLogicByBehaviour(behaviour)!;
        EnemyLogics.Remove(logic);
        OnEnemyDied.Invoke(logic);
        SubscribeAggregator.RemoveSubscriptions(logic.OnDamagedPlayer);
        logic.Terminate();
    }

    public EnemyLogic? FindLogicByBehaviour(EnemyBehaviour behaviour) =>
        EnemyLogics.Find(logic => logic.Behaviour == behaviour);

    public bool IsAlive(EnemyBehaviour behaviour) => FindLogicByBehaviour(behaviour) != null;

    public void SetAimlock(EnemyBehaviour? behaviour) => _enemyBehaviour = behaviour;

    public EnemyBehaviour? GetAimlock() => _enemyBehaviour;

    /// <summary>
    /// A lock on a destroyed object counts as none, though GetAimlock still returns it.
    /// </summary>
    public bool HasAimlock() => _enemyBehaviour is { Object.IsDestroyed: false };
}
