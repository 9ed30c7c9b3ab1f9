using Games.Nurvolt.Game.Logic;

namespace Playthroughs.Nurvolt;

/// <summary>
/// Finds a way to empty every shelf, by a search that tries the likeliest moves first: those that clear a shelf, then
/// those that join a run to its kind, then those into an empty shelf. Positions seen before, in any order of shelves,
/// are not tried again, so it ends.
/// </summary>
public static class ShelfSolver
{
    public static List<(int From, int To)>? Solve(IReadOnlyList<ShelfData> shelves)
    {
        List<(int, int)> path = [];
        HashSet<string> seen = [];
        return Search([.. shelves.Select(Copy)], path, seen) ? path : null;
    }

    public static ShelfData Copy(ShelfData shelf) => new([.. shelf.Places.OfType<string>()]);

    private static bool Search(ShelfData[] shelves, List<(int, int)> path, HashSet<string> seen)
    {
        if (shelves.All(shelf => shelf.GetPutableCount() == ShelfData.PlaceCount))
            return true;
        if (!seen.Add(string.Join("|", shelves.Select(shelf => string.Join(",", shelf.Places)).Order())))
            return false;
        List<(int Rank, int From, int To)> moves = [];
        for (var from = 0; from < shelves.Length; from++)
        {
            var run = shelves[from].GetTakeableCount(out var start);
            var wholeShelf = run == ShelfData.PlaceCount - shelves[from].GetPutableCount();
            for (var to = 0; to < shelves.Length && run > 0; to++)
            {
                var free = shelves[to].GetPutableCount();
                // Carrying a whole shelf into an empty one changes nothing that matters.
                if (to != from && free > 0 && !(wholeShelf && free == ShelfData.PlaceCount))
                    moves.Add((Rank(shelves[to], shelves[from].Places[start]!, run), from, to));
            }
        }
        foreach (var (_, from, to) in moves.OrderBy(move => move.Rank))
        {
            var next = shelves.Select(Copy).ToArray();
            ShelvesLogic.Move(next, from, to);
            path.Add((from, to));
            if (Search(next, path, seen))
                return true;
            path.RemoveAt(path.Count - 1);
        }
        return false;
    }

    private static int Rank(ShelfData target, string item, int run)
    {
        var count = target.GetTakeableCount(out var top);
        if (top < 0)
            return 2;
        if (target.Places[top] != item)
            return 3;
        return count + run == ShelfData.PlaceCount && top + run < ShelfData.PlaceCount ? 0 : 1;
    }
}
