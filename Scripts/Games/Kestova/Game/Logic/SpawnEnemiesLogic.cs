namespace Games.Kestova.Game.Logic;

/// <summary>Sends the level's first enemies at once, and more at its rate for as long as the game runs.</summary>
public sealed class SpawnEnemiesLogic : BaseLogic
{
    private static readonly Quaternion TowardsTheLauncher = Quaternion.Euler(0, 180, 0);

    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    [Inject]
    private readonly SwarmEnemiesLogic _swarmEnemiesLogic = null!;

    private LevelDef _level = new();
    private List<EnemyDef> _kinds = [];

    public override void Initialize()
    {
        _level = _rootStateController.Progress.LevelDef;
        _kinds = [.. _defs.Enemies.Enemies.Values];
        for (var i = 0; i < _level.StartAmountOfEnemies; i++)
            SpawnEnemy();
        TaskAggregator.LaunchTask(SpawnInfinitelyAsync);
    }

    public void SpawnEnemy()
    {
        var def = _kinds.GetRandomElement()!;
        var enemy = ResourceManager
            .LoadResourcePreloaded<Template>(def.Prefab)
            .Instantiate(_sceneProvider.SpawnEnemies.GetRandomPositionInsideVolume(), TowardsTheLauncher)
            .Get<EnemyBehaviour>();
        _swarmEnemiesLogic.RegisterEnemy(enemy, def);
    }

    /// <summary>What is left of a frame's time over the interval carries on to the next frame.</summary>
    public async Task SpawnInfinitelyAsync(CancellationToken token)
    {
        // No rate, or a wrong one below it, sends no more enemies rather than hanging the loop.
        var interval =
            _level.SpawnAmountOfEnemiesPerSecond > 0
                ? 1 / _level.SpawnAmountOfEnemiesPerSecond
                : float.PositiveInfinity;
        var accumulator = 0f;
        await Wait.NextFrame(token);
        while (true)
        {
            accumulator += Clock.Delta;
            while (accumulator > interval)
            {
                accumulator -= interval;
                SpawnEnemy();
            }
            await Wait.NextFrame(token);
        }
    }
}
