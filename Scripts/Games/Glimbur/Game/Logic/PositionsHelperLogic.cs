/*
 * Turns hex cells into world positions with the cell size from the field definition.
 */
namespace Games.Glimbur.Game.Logic;

/// <summary>Where a cell is in the world.</summary>
public sealed class PositionsHelperLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    private FieldDef _fieldDef = new();

    public override void Initialize() => _fieldDef = _defs.Field;

    /// <summary>
    /// Odd rows shift by half a width: with Width 2, cell (3, 1) gets X 7, but (3, 2) gets 6.
    /// </summary>
    public Vector3 GetPositionOnField(Vector2Int hexPosition, float shiftHeight) =>
        new(
            _fieldDef.Width * hexPosition.X + (hexPosition.Y % 2 == 1 ? _fieldDef.Width * 0.5f : 0),
            shiftHeight,
            _fieldDef.Height * hexPosition.Y
        );
}
