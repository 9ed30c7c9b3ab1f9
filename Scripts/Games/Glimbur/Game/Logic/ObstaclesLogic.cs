/*
 * Sets up the fixed side of the board once, in Initialize: an obstacle of a randomly picked kind
 * on each obstacle place, and the defender on its own. Both are placed through
 * PositionsHelperLogic and marked as occupying their cells in HexFieldLogic. The list filled there
 * then answers HasObstacle, and RemoveObstacleAsync takes entries out of it. WavesLogic calls both
 * while enemies move and plays the defender's animation, so Initialize must have run before that.
 */
namespace Games.Glimbur.Game.Logic;

/// <summary>An obstacle and the cell it stands on.</summary>
public sealed record ObstacleData(ObstacleBehaviour Behaviour, Vector2Int Position);

/// <summary>Puts the obstacles along the far edge and the defender behind them, and takes an obstacle away when an enemy reaches it.</summary>
public sealed class ObstaclesLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HexFieldLogic _hexFieldLogic = null!;

    [Inject]
    private readonly PositionsHelperLogic _positionsHelperLogic = null!;

    private readonly List<ObstacleData> _obstacles = [];
    private CharacterBehaviour _defenderBehaviour = null!;

    public CharacterBehaviour Defender => _defenderBehaviour;
    public IReadOnlyList<ObstacleData> Obstacles => _obstacles;

    public override void Initialize()
    {
        var keys = _defs.Obstacles.Obstacles.Keys.ToList();
        foreach (var place in _hexFieldLogic.GetObstaclePlaces())
        {
            var obstacle = ResourceManager
                .LoadResourcePreloaded<Template>(keys.GetRandomElement()!)
                .Instantiate(_positionsHelperLogic.GetPositionOnField(place, 0), Quaternion.Identity);
            _obstacles.Add(new ObstacleData(obstacle.Get<ObstacleBehaviour>(), place));
            _hexFieldLogic.ChangePositionOccupyReason(place, OccupyReason.Obstacle);
        }
        var defender = ResourceManager
            .LoadResourcePreloaded<Template>(_defs.Characters.Characters[Constants.Characters.Glimbur].Prefab)
            .Instantiate(
                _positionsHelperLogic.GetPositionOnField(_hexFieldLogic.GetDefenderPlace(), 0),
                Quaternion.Identity
            );
        _defenderBehaviour = defender.Get<CharacterBehaviour>();
        _hexFieldLogic.ChangePositionOccupyReason(_hexFieldLogic.GetDefenderPlace(), OccupyReason.Defender);
    }

    /// <summary>
    /// When the cell is free, Find gives null, so obstacle is null despite its type and may be used
    /// only after a true result.
    /// </summary>
    public bool HasObstacle(Vector2Int cell, out ObstacleData obstacle)
    {
        obstacle = _obstacles.Find(each => each.Position == cell)!;
        return obstacle != null;
    }

    /// <summary>
    /// The entry stays listed during the half-second wait, so until then HasObstacle still reports
    /// it.
    /// </summary>
    public async Task RemoveObstacleAsync(ObstacleData obstacle, CancellationToken token)
    {
        await Wait.Seconds(0.5, token);
        obstacle.Behaviour.Object.Destroy();
        _obstacles.Remove(obstacle);
    }

    public void PlayGlimburAnimation() => _defenderBehaviour.PlayAnimation();
}
