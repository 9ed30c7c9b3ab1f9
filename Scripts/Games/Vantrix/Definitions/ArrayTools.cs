namespace Games.Vantrix.Definitions;

/// <summary>
/// The rules of a box's grid, shared by the game and the stage generator. A cell is (column, row); true marks a cell
/// that still wants filling. A footprint placed at a start cell covers its columns and rows from there on.
/// </summary>
public static class ArrayTools
{
    public static bool[,] Copy2DArray(bool[,] array) => (bool[,])array.Clone();

    /// <summary>Whether no cell wants filling.</summary>
    public static bool Is2DArrayZero(bool[,] array)
    {
        foreach (var cell in array)
            if (cell)
                return false;
        return true;
    }

    /// <summary>Whether every cell under the footprint wants filling. A footprint that reaches outside throws.</summary>
    public static bool CanBeOccupied(bool[,] array, Vector2Int size, Vector2Int start)
    {
        for (var x = start.X; x < start.X + size.X; x++)
        for (var y = start.Y; y < start.Y + size.Y; y++)
            if (!array[x, y])
                return false;
        return true;
    }

    public static void SetValue(bool[,] array, Vector2Int size, Vector2Int start, bool value)
    {
        for (var x = start.X; x < start.X + size.X; x++)
        for (var y = start.Y; y < start.Y + size.Y; y++)
            array[x, y] = value;
    }

    /// <summary>
    /// Places that do not overlap one another, found greedily column by column and, in each column, row by row: each
    /// one found is taken before the search goes on. The grid given is left as it is.
    /// </summary>
    public static IEnumerable<Vector2Int> GetFreeSlots(bool[,] occupied, Vector2Int size)
    {
        var copy = Copy2DArray(occupied);
        for (var x = 0; x <= copy.GetLength(0) - size.X; x++)
        for (var y = 0; y <= copy.GetLength(1) - size.Y; y++)
        {
            var start = new Vector2Int(x, y);
            if (!CanBeOccupied(copy, size, start))
                continue;
            SetValue(copy, size, start, false);
            yield return start;
        }
    }
}
