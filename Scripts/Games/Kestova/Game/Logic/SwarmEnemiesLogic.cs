namespace Games.Kestova.Game.Logic;

/// <summary>The living enemies: where they stand, what blasts do to them, and those that reach the launcher.</summary>
public sealed class SwarmEnemiesLogic : BaseLogic
{
    /// <summary>Nearer than this to the end of its way, an enemy has reached the launcher.</summary>
    private const float ArrivalDistance = 2;

    private static readonly TimeSpan BodyLife = TimeSpan.FromSeconds(1);

    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly CurrencyLogic _currencyLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private readonly Dictionary<EnemyBehaviour, EnemyData> _enemyBehaviours = [];
    private readonly List<EnemyBehaviour> _leaving = [];

    public GameEvent<EnemyBehaviour, EnemyDef> OnEnemyAdded { get; } = new();
    public GameEvent<EnemyBehaviour, int> OnEnemyInjured { get; } = new();
    public GameEvent<EnemyBehaviour, EnemyDef> OnEnemyReachedDestination { get; } = new();
    public GameEvent<EnemyBehaviour> OnEnemyRemoved { get; } = new();

    public IReadOnlyCollection<EnemyBehaviour> Enemies => _enemyBehaviours.Keys;

    public override void Initialize() =>
        TaskAggregator.LaunchEachFrame(CheckEnemiesReachedDestination, fireOnStart: false);

    public int HealthOf(EnemyBehaviour enemy) => _enemyBehaviours[enemy].Health;

    public void RegisterEnemy(EnemyBehaviour enemy, EnemyDef def)
    {
        _enemyBehaviours.Add(enemy, new EnemyData(def));
        OnEnemyAdded.Invoke(enemy, def);
        enemy.Agent.SetDestination(_sceneProvider.RocketLauncher.GoLauncher.Transform.Position);
    }

    /// <summary>Where the enemy nearest to the launcher stands or, with none about, the middle of the spawn volume.</summary>
    public Vector3 GetBestPositionForAttack()
    {
        var launcher = _sceneProvider.RocketLauncher.GoLauncher.Transform.Position;
        var (best, nearest) = (_sceneProvider.SpawnEnemies.Transform.Position, float.PositiveInfinity);
        foreach (var enemy in _enemyBehaviours.Keys)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, launcher);
            if (distance < nearest)
                (best, nearest) = (enemy.Transform.Position, distance);
        }
        return best;
    }

    /// <summary>Hurts every enemy within the radius; those it kills pay, die, and are thrown by the blast.</summary>
    public void InjureInRadius(Vector3 explosionPosition, float radius, int damage)
    {
        _leaving.Clear();
        foreach (var (enemy, data) in _enemyBehaviours)
        {
            if (Vector3.Distance(enemy.Transform.Position, explosionPosition) > radius)
                continue;
            data.Injure(damage);
            if (data.Health > 0)
            {
                OnEnemyInjured.Invoke(enemy, data.Health);
                enemy.NotifyHit();
                continue;
            }
            _leaving.Add(enemy);
            _currencyLogic.AddCurrency(enemy.Transform.Position, data.Def.Income);
        }
        KillEnemies(_leaving);
        foreach (var enemy in _leaving)
            enemy.ChestBody.AddExplosionForce(_defs.RocketLauncher.ExplosionForce, explosionPosition, radius);
    }

    /// <summary>Takes the enemies out of the registry at once; their bodies lie a second longer.</summary>
    public void KillEnemies(List<EnemyBehaviour> enemies)
    {
        foreach (var enemy in enemies)
        {
            _enemyBehaviours.Remove(enemy);
            OnEnemyRemoved.Invoke(enemy);
            enemy.NotifyDead();
            TaskAggregator.LaunchAfterDelay(enemy.Object.Destroy, BodyLife);
        }
    }

    public void CheckEnemiesReachedDestination()
    {
        _leaving.Clear();
        foreach (var (enemy, data) in _enemyBehaviours)
        {
            if (enemy.Agent.IsPathPending || enemy.Agent.RemainingDistance >= ArrivalDistance)
                continue;
            _leaving.Add(enemy);
            OnEnemyReachedDestination.Invoke(enemy, data.Def);
        }
        KillEnemies(_leaving);
    }

    /// <summary>An enemy's kind, and the health it has left.</summary>
    public sealed class EnemyData(EnemyDef def)
    {
        public EnemyDef Def => def;
        public int Health { get; private set; } = def.Health;

        public void Injure(int change) => Health -= change;
    }
}
