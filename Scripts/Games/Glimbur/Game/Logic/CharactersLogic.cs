namespace Games.Glimbur.Game.Logic;

/// <summary>A live enemy: its kind, its figure, its cell and its health.</summary>
public sealed class CharacterData(string type, CharacterBehaviour behaviour, Vector2Int position, int health)
{
    public string Type => type;
    public CharacterBehaviour Behaviour => behaviour;
    public Vector2Int Position { get; set; } = position;
    public int Health { get; set; } = health;
}

/// <summary>Where an enemy hops to.</summary>
public sealed record CharacterMoveData(CharacterData Character, Vector2Int NewPosition);

/// <summary>The enemies: they appear on hexes, lose a point when their patch sinks, and hop one cell toward the defender.</summary>
public sealed class CharactersLogic : BaseLogic
{
    public const float JumpOffset = 0.2f;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly HexFieldLogic _hexFieldLogic = null!;

    private readonly List<CharacterData> _characters = [];

    public IReadOnlyList<CharacterData> Characters => _characters;
    public int LiveCharacters => _characters.Count;

    public void SpawnCharacter(Transform pivot, Vector2Int cell)
    {
        var (key, def) = _defs.Characters.Characters.Where(each => each.Value.Enemy).ToList().GetRandomElement();
        var enemy = Instantiate(def.Prefab, pivot);
        enemy.Transform.LocalPosition = Vector3.Zero;
        _characters.Add(new CharacterData(key, enemy.Get<CharacterBehaviour>(), cell, def.StartHealth));
        _hexFieldLogic.ChangePositionOccupyReason(cell, OccupyReason.Character);
    }

    /// <summary>Every hop is chosen before any is made, so an enemy right behind another stays where it is.</summary>
    public List<CharacterMoveData> GetNewPositionsOfCharacters() =>
        [
            .. _characters.Select(each => new CharacterMoveData(
                each,
                _hexFieldLogic.GetPlaceForMovingForward(each.Position)
            )),
        ];

    /// <summary>
    /// Takes a point from every enemy standing in the patch; returns those that die. The cells of the survivors leave
    /// the patch, so their hexes neither sink nor regrow.
    /// </summary>
    public List<CharacterData> ApplyActionsForCharactersAndModifyHexPositions(List<HexSubPath> region)
    {
        List<CharacterData> killed = [];
        List<HexSubPath> survivors = [];
        foreach (var entry in region)
        {
            if (_characters.Find(each => each.Position == entry.Position) is not { } enemy)
                continue;
            enemy.Health--;
            if (enemy.Health <= 0)
            {
                killed.Add(enemy);
                _characters.Remove(enemy);
            }
            else
                survivors.Add(entry);
        }
        region.RemoveAll(survivors.Contains);
        return killed;
    }

    public async Task MoveCharacterAsync(CharacterMoveData move, Transform pivot, CancellationToken token)
    {
        var figure = move.Character.Behaviour.Transform;
        var (start, finish) = (figure.Position, pivot.Position);
        _hexFieldLogic.ChangePositionOccupyReason(move.Character.Position, OccupyReason.None);
        move.Character.Behaviour.PlayAnimation();
        await Tweens
            .Value(
                0,
                1,
                1,
                t =>
                    figure.Position =
                        start + (finish - start) * Scalar.Clamp01(t) + Vector3.Up * MathF.Sin(MathF.PI * t) * JumpOffset
            )
            .SetEase(Ease.InOutQuad)
            .SetId(this)
            .WaitAsync(token);
        figure.SetParent(pivot, keepWorldPlacement: true);
        move.Character.Position = move.NewPosition;
        _hexFieldLogic.ChangePositionOccupyReason(move.NewPosition, OccupyReason.Character);
    }

    /// <summary>Frees the enemy's cell once its hex has had time to sink.</summary>
    public async Task KillCharacterAsync(CharacterData enemy, CancellationToken token)
    {
        await Wait.Seconds(1, token);
        _hexFieldLogic.ChangePositionOccupyReason(enemy.Position, OccupyReason.None);
    }
}
