using Games.Vantrix.Definitions;

namespace Playthroughs.Vantrix;

/// <summary>
/// Finds how a player fills a box through its markers: each move chooses a basket afresh and puts a piece on one of
/// the markers that choice shows. A depth-first search over the grid and the baskets left, remembering dead ends.
/// </summary>
public static class BoxSolver
{
    /// <summary>The moves, as (basket, start cell), that fill every cell; null when the baskets cannot.</summary>
    public static List<(int Basket, Vector2Int Start)>? Solve(
        bool[,] map,
        IReadOnlyList<(ItemSize Size, int Quantity)> baskets
    )
    {
        var moves = new List<(int, Vector2Int)>();
        var deadEnds = new HashSet<string>();
        return Search(ArrayTools.Copy2DArray(map), [.. baskets.Select(basket => basket.Quantity)]) ? moves : null;

        bool Search(bool[,] grid, int[] left)
        {
            if (ArrayTools.Is2DArrayZero(grid))
                return true;
            var key = string.Concat(grid.Cast<bool>().Select(cell => cell ? '1' : '0')) + string.Join(',', left);
            if (!deadEnds.Add(key))
                return false;
            // Larger pieces first: they are the ones that run out of room.
            foreach (var basket in Enumerable.Range(0, baskets.Count).OrderByDescending(Area))
            {
                if (left[basket] == 0)
                    continue;
                var size = ItemSizeTools.GetSize(baskets[basket].Size);
                foreach (var start in ArrayTools.GetFreeSlots(grid, size).ToList())
                {
                    ArrayTools.SetValue(grid, size, start, false);
                    left[basket]--;
                    moves.Add((basket, start));
                    if (Search(grid, left))
                        return true;
                    moves.RemoveAt(moves.Count - 1);
                    left[basket]++;
                    ArrayTools.SetValue(grid, size, start, true);
                }
            }
            return false;
        }

        int Area(int basket)
        {
            var size = ItemSizeTools.GetSize(baskets[basket].Size);
            return size.X * size.Y;
        }
    }
}
