/*
 * Runs the opening and each turn as a task behind one flag, _waveSwitching, which is set before a
 * launch and cleared as the sequence's last step. A turn leads from the tapped hex to its region,
 * then to the enemies killed there, the sinking, the regrowth and the move, each stage awaited
 * before the next. The field, the characters and the obstacles are kept by their own classes; this
 * one orders the calls to them and counts the turns.
 */
namespace Games.Glimbur.Game.Logic;

/// <summary>
/// The rhythm of the game: an opening that shows the defender and brings on the one wave, then a turn for every
/// accepted tap: the patch sinks ring by ring, hurting the enemies on it, grows back, and every enemy hops forward.
/// </summary>
public sealed class WavesLogic : BaseLogic
{
    private const float RingDelay = 0.2f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HexFieldLogic _hexFieldLogic = null!;

    [Inject]
    private readonly CharactersLogic _charactersLogic = null!;

    [Inject]
    private readonly ObstaclesLogic _obstaclesLogic = null!;

    [Inject]
    private readonly HexClickLogic _clickLogic = null!;

    [Inject]
    private readonly GlimburSceneProvider _sceneProvider = null!;

    private int _waveIndex;
    private bool _waveSwitching;

    /// <summary>Raised with the number of turns played, at the end of each.</summary>
    public GameEvent<int> OnWaveChanged { get; } = new();

    /// <summary>Whether a sequence runs, during which taps are refused.</summary>
    public bool IsBusy => _waveSwitching;

    public override void Initialize()
    {
        SubscribeAggregator.ListenGameEvent<HexBehaviour>(_clickLogic.OnHexClicked, HandleHexClicked);
        // The flag goes up before the launch, so taps are refused from the start of the opening
        // until its first move has ended.
        _waveSwitching = true;
        TaskAggregator.LaunchTask(StartFirstWaveAsync);
    }

    public void HandleHexClicked(HexBehaviour hex)
    {
        if (_waveSwitching || !_hexFieldLogic.CanBeClicked(hex))
            return;
        // Set here and not inside the task, so a second tap is refused even if it comes before the
        // task's first step.
        _waveSwitching = true;
        TaskAggregator.LaunchTask(RemoveHexAsync, hex);
    }

    private async Task StartFirstWaveAsync(CancellationToken token)
    {
        var field = _defs.Field;
        await Wait.For(field.InitialWait, token);
        _sceneProvider.VirtualCameraGlimbur.Priority = 100;
        await Wait.For(field.CameraZoomIn, token);
        _obstaclesLogic.PlayGlimburAnimation();
        await Wait.For(field.GlimburWait1, token);
        _obstaclesLogic.PlayGlimburAnimation();
        await Wait.For(field.GlimburWait2, token);
        _sceneProvider.VirtualCameraGlimbur.Priority = 0;
        await Wait.For(field.CameraZoomOut, token);
        await SpawnWaveAsync(token);
        await Wait.For(field.MoveWait, token);
        _obstaclesLogic.PlayGlimburAnimation();
        await MoveCharactersAsync(token);
        _waveSwitching = false;
    }

    private async Task SpawnWaveAsync(CancellationToken token)
    {
        var places = _hexFieldLogic.GetWavePlaces();
        foreach (var place in places)
            _hexFieldLogic.RotateHex(place);
        await Wait.Seconds(1, token);
        // The pause follows the last enemy too: with three places the method ends 1 + 3 * 0.4 =
        // 2.2 seconds after the hexes turn.
        foreach (var place in places)
        {
            _charactersLogic.SpawnCharacter(_hexFieldLogic.GetPivotForCharacter(place), place);
            await Wait.Seconds(0.4, token);
        }
    }

    private async Task RemoveHexAsync(HexBehaviour hex, CancellationToken token)
    {
        var region = _hexFieldLogic.FindAllWithTheSameType(_hexFieldLogic.GetPositionByHexBehaviour(hex));
        // The killed are picked before anything sinks, because the next step pairs each of them
        // with the hex that it goes down with.
        var killed = _charactersLogic.ApplyActionsForCharactersAndModifyHexPositions(region);
        await RemoveHexesAndKillCharactersAsync(region, killed, token);
        await _hexFieldLogic.GenerateNewHexesAsync(region.Select(entry => entry.Position), token);
        _obstaclesLogic.PlayGlimburAnimation();
        await MoveCharactersAsync(token);
        // Counted before the event, so the first turn reports 1; the flag drops after it, so a
        // listener called by Invoke still finds IsBusy true.
        _waveIndex++;
        OnWaveChanged.Invoke(_waveIndex);
        _waveSwitching = false;
    }

    /// <summary>Each ring starts sinking a fifth of a second after the one before; the killed sink with their hexes.</summary>
    private async Task RemoveHexesAndKillCharactersAsync(
        List<HexSubPath> region,
        List<CharacterData> killed,
        CancellationToken token
    )
    {
        List<Task> tasks = [];
        // Distances 0, 1, 1, 2 make three rings, which start at 0, 0.2 and 0.4 seconds. Without
        // the sort they would sink in the order in which the region happens to list them.
        foreach (var ring in region.GroupBy(entry => entry.Distance).OrderBy(ring => ring.Key))
        {
            foreach (var entry in ring)
            {
                tasks.Add(_hexFieldLogic.MoveHexDownAsync(entry.Position, token));
                if (killed.Find(enemy => enemy.Position == entry.Position) is { } enemy)
                    tasks.Add(_charactersLogic.KillCharacterAsync(enemy, token));
            }
            await Wait.Seconds(RingDelay, token);
        }
        // The loop waits only for the delays between rings, so sinkings and deaths may still be
        // running here, and regrowth must not begin before they end.
        await Task.WhenAll(tasks);
    }

    private async Task MoveCharactersAsync(CancellationToken token)
    {
        List<Task> tasks = [];
        foreach (var move in _charactersLogic.GetNewPositionsOfCharacters())
        {
            var pivot = _hexFieldLogic.GetPivotForCharacter(move.NewPosition);
            tasks.Add(_charactersLogic.MoveCharacterAsync(move, pivot, token));
            // The obstacle is looked up by the cell being entered and its removal runs beside the
            // hop, so it vanishes half a second after the hop begins.
            if (_obstaclesLogic.HasObstacle(move.NewPosition, out var obstacle))
                tasks.Add(_obstaclesLogic.RemoveObstacleAsync(obstacle, token));
        }
        await Task.WhenAll(tasks);
    }
}
