namespace Games.Glimbur.Game.Logic;

/// <summary>The neighbours of a cell on a grid whose odd rows are shifted half a hex toward +x, and one step of a fill.</summary>
public static class HexFieldUtils
{
    /// <summary>The six neighbours' offsets, by the row's parity; their order is the order they are found in.</summary>
    public static readonly Vector2Int[][] HexDirections =
    [
        [new(1, 0), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1), new(0, 1)],
        [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(0, 1), new(1, 1)],
    ];

    /// <summary>Appends to the result each neighbour that has a hex, is not there yet and passes the filter.</summary>
    public static void SearchWidth(
        HexData[,] grid,
        HexSubPath searchPos,
        List<HexSubPath> result,
        Func<HexData, bool>? filter,
        Vector2Int[]? offsets
    )
    {
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        foreach (var offset in offsets ?? HexDirections[searchPos.Position.Y & 1])
        {
            var next = searchPos.Position + offset;
            if (next.X < 0 || next.X >= width || next.Y < 0 || next.Y >= height)
                continue;
            var cell = grid[next.X, next.Y];
            if (cell.Type == null || result.Exists(found => found.Position == next) || filter?.Invoke(cell) == false)
                continue;
            result.Add(new HexSubPath(next, searchPos.Distance + 1));
        }
    }
}
