namespace Games.Glimbur.Game.Logic;

/// <summary>
/// The grid of hexes, built from the first level: it finds the connected patch of one kind around a cell, sinks hexes
/// and grows new ones. Obstacles take the last cell of every row, and the defender the cell behind row 1's.
/// </summary>
public sealed class HexFieldLogic : BaseLogic
{
    private const string Reserved = Constants.HexViews.Indestructable;
    private const float SunkHeight = -4;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly PositionsHelperLogic _positionsHelperLogic = null!;

    private HexData[,] _data = new HexData[0, 0];

    private LevelDef Level => _defs.Levels.Levels[0];

    public HexData[,] Data => _data;

    public override void Initialize()
    {
        var visibility = Level.Visibility;
        var (width, height) = (visibility.GetLength(0), visibility.GetLength(1));
        _data = new HexData[width, height];
        var reserved = GetObstaclePlaces().Append(GetDefenderPlace()).ToList();
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
        {
            if (!visibility[x, y])
                _data[x, y] = new HexData();
            else if (reserved.Contains(new Vector2Int(x, y)))
                CreateHex(x, y, Reserved);
            else
                CreateRandomHex(x, y);
        }
    }

    /// <summary>The last cell of every row: the odd rows are shifted, so theirs is one column earlier.</summary>
    public IEnumerable<Vector2Int> GetObstaclePlaces()
    {
        var visibility = Level.Visibility;
        var (width, height) = (visibility.GetLength(0), visibility.GetLength(1));
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            if (visibility[x, y] && ((y % 2 == 0 && x == width - 1) || (y % 2 == 1 && x == width - 2)))
                yield return new Vector2Int(x, y);
    }

    public Vector2Int GetDefenderPlace() => new(Level.Visibility.GetLength(0) - 1, 1);

    public IReadOnlyList<Vector2Int> GetWavePlaces() =>
        [.. Level.SpawnPositions.Select(at => new Vector2Int(at.X, at.Y))];

    public void CreateHex(int x, int y, string type)
    {
        var template = ResourceManager.LoadResourcePreloaded<Template>(_defs.HexViews.HexViews[type].Prefab);
        var hex = template.Instantiate(_positionsHelperLogic.GetPositionOnField(new(x, y), 0), Quaternion.Identity);
        _data[x, y] = new HexData(type, hex.Get<HexBehaviour>());
    }

    public void CreateRandomHex(int x, int y)
    {
        var kinds = _defs.HexViews.HexViews.Where(kind => kind.Value.Desctructable).Select(kind => kind.Key).ToList();
        CreateHex(x, y, kinds.GetRandomElement()!);
    }

    public Vector2Int GetPositionByHexBehaviour(HexBehaviour hex)
    {
        for (var x = 0; x < _data.GetLength(0); x++)
        for (var y = 0; y < _data.GetLength(1); y++)
            if (_data[x, y].Behaviour == hex)
                return new Vector2Int(x, y);
        throw new ArgumentOutOfRangeException(nameof(hex), hex, "The hex is not on the field");
    }

    /// <summary>The cell and every cell of the same kind joined to it through open cells, ring by ring.</summary>
    public List<HexSubPath> FindAllWithTheSameType(Vector2Int start)
    {
        var type = _data[start.X, start.Y].Type;
        List<HexSubPath> result = [new(start, 0)];
        for (var index = 0; index < result.Count; index++)
            HexFieldUtils.SearchWidth(
                _data,
                result[index],
                result,
                cell => string.Equals(cell.Type, type, StringComparison.Ordinal) && cell.IsOpen,
                null
            );
        return result;
    }

    public List<HexSubPath> GetBoundHexPositions(HexBehaviour hex) =>
        FindAllWithTheSameType(GetPositionByHexBehaviour(hex));

    public bool CanBeClicked(HexBehaviour hex)
    {
        var at = GetPositionByHexBehaviour(hex);
        return _data[at.X, at.Y].IsOpen;
    }

    /// <summary>The cell ahead, unless it is off the field, has no hex or holds a character; then the cell itself.</summary>
    public Vector2Int GetPlaceForMovingForward(Vector2Int cell)
    {
        List<HexSubPath> ahead = [];
        HexFieldUtils.SearchWidth(
            _data,
            new HexSubPath(cell, 0),
            ahead,
            next => next.OccupyReason != OccupyReason.Character,
            [new(1, 0)]
        );
        return ahead.Count > 0 ? ahead.GetRandomElement()!.Position : cell;
    }

    public void ChangePositionOccupyReason(Vector2Int cell, OccupyReason reason) =>
        _data[cell.X, cell.Y].OccupyReason = reason;

    public Transform GetPivotForCharacter(Vector2Int cell) => _data[cell.X, cell.Y].Behaviour!.PivotForCharacter;

    public void RotateHex(Vector2Int cell) => _data[cell.X, cell.Y].Behaviour!.Rotate();

    /// <summary>Slides a hex down out of sight and destroys it with whatever stands on it; the cell keeps its record.</summary>
    public async Task MoveHexDownAsync(Vector2Int cell, CancellationToken token)
    {
        var hex = _data[cell.X, cell.Y].Behaviour!;
        var at = hex.Transform.Position;
        await hex
            .Transform.TweenPosition(at with { Y = SunkHeight }, 1)
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .WaitAsync(token);
        hex.Object.Destroy();
    }

    /// <summary>Makes a new random hex on each cell, at size zero, and then grows them all together.</summary>
    public async Task GenerateNewHexesAsync(IEnumerable<Vector2Int> cells, CancellationToken token)
    {
        var sequence = new Sequence();
        foreach (var cell in cells)
        {
            CreateRandomHex(cell.X, cell.Y);
            var hex = _data[cell.X, cell.Y].Behaviour!.Transform;
            hex.LocalScale = Vector3.Zero;
            sequence.Insert(0, hex.TweenScale(1, 1).SetEase(Ease.OutQuad));
        }
        await sequence.SetId(this).WaitAsync(token);
    }
}
