/*
 * Turns a named footprint into the column and row counts by which Basket sizes its layouts.
 */
namespace Games.Vantrix.Definitions;

/// <summary>The cells that each footprint covers, as columns by rows.</summary>
public static class ItemSizeTools
{
    /// <summary>
    /// X counts columns and Y rows, so Size2x1 gives (2, 1). A new ItemSize needs an arm here, or
    /// Basket's loop over the enum throws.
    /// </summary>
    public static Vector2Int GetSize(ItemSize itemSize) =>
        itemSize switch
        {
            ItemSize.Size1x1 => new(1, 1),
            ItemSize.Size1x2 => new(1, 2),
            ItemSize.Size2x2 => new(2, 2),
            ItemSize.Size2x1 => new(2, 1),
            ItemSize.Size2x3 => new(2, 3),
            ItemSize.Size3x2 => new(3, 2),
            ItemSize.Size3x1 => new(3, 1),
            ItemSize.Size1x3 => new(1, 3),
            ItemSize.Size3x3 => new(3, 3),
            ItemSize.Size4x2 => new(4, 2),
            _ => throw new ArgumentOutOfRangeException(nameof(itemSize)),
        };
}
