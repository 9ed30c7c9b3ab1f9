namespace Games.Quillow.Game.Logic;

/// <summary>Builds each group's hole, henhouse and driver; starts and stops the holes; ranks the groups at the end.</summary>
public sealed class HolesLogic : BaseLogic
{
    [Inject]
    private readonly QuillowSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly RootStateController _rootStateController = null!;

    private readonly List<HoleAiMovingLogic> _holeAiMovingLogics = [];
    private readonly List<HoleSuckingLogic> _holeSuckingLogics = [];
    private readonly List<HenhouseFacilityLogic> _facilities = [];
    private HolePlayerMovingLogic? _holePlayerMovingLogic;

    /// <summary>Raised with true when the player's hole is full, and with false when it has room again.</summary>
    public GameEvent<bool> OnPlayerAtMaxCapacity { get; } = new();

    public IReadOnlyList<HoleSuckingLogic> Holes => _holeSuckingLogics;
    public IReadOnlyList<HenhouseFacilityLogic> Facilities => _facilities;

    public override void Initialize()
    {
        foreach (var (i, group) in _sceneProvider.Groups.Index())
        {
            var (hole, henhouse) = (group.HoleBehaviour, group.HenhouseFacilityBehaviour);
            var sucking = new HoleSuckingLogic(hole, henhouse);
            _holeSuckingLogics.Add(sucking);
            if (i == 0)
            {
                _holePlayerMovingLogic = new HolePlayerMovingLogic(hole);
                SubscribeAggregator.ListenGameEvent(sucking.OnMaxCapacity, OnPlayerAtMaxCapacity.Invoke);
            }
            else
                _holeAiMovingLogics.Add(new HoleAiMovingLogic(hole, henhouse, sucking));
            _facilities.Add(new HenhouseFacilityLogic(henhouse, hole));
            hole.SetName(_defs.Game.Players[i].Name);
        }
    }

    public override void Terminate()
    {
        _holePlayerMovingLogic?.Terminate();
        _holeAiMovingLogics.ForEach(logic => logic.Terminate());
        _holeSuckingLogics.ForEach(logic => logic.Terminate());
        _facilities.ForEach(logic => logic.Terminate());
        base.Terminate();
    }

    public void StartGame()
    {
        _holePlayerMovingLogic?.StartGame();
        _holeAiMovingLogics.ForEach(logic => logic.StartGame());
    }

    /// <summary>Stops the holes where they are; swallowing, letting out and counting go on.</summary>
    public void StopGame()
    {
        _holePlayerMovingLogic?.StopGame();
        _holeAiMovingLogics.ForEach(logic => logic.StopGame());
    }

    /// <summary>Each group's henhouse count as a share of the spawn count of the level the progress names, in group order.</summary>
    public IEnumerable<PlayerGameResult> GetGameResults()
    {
        for (var i = 0; i < _sceneProvider.Groups.Length; i++)
            yield return new PlayerGameResult(
                _defs.Game.Players[i],
                (float)_facilities[i].ChickenAmount / _rootStateController.Progress.LevelDef.ChickenSpawnCount
            );
    }

    public void EnableUnsuckMode(HoleBehaviour hole, bool enabled)
    {
        foreach (var logic in _holeSuckingLogics)
            if (logic.HoleBehaviour == hole)
                logic.EnableUnsuckMode(enabled);
    }

    /// <summary>Sends the first computer holes, as many as asked and as there are, to raid the player's henhouse once.</summary>
    public void Cheat_SetAiStealOnlyFromPlayer(int aiCount)
    {
        var point = _sceneProvider.Groups[0].HenhouseFacilityBehaviour.PointSteal.Position;
        for (var k = 0; k < aiCount && k < _holeAiMovingLogics.Count; k++)
            _holeAiMovingLogics[k].SetStealPosition(point);
    }
}
