namespace Games.Faxel.UserState;

/// <summary>
/// Makes the levels that follow the defined ones: as many pairs as the last defined level, drawn at random from all
/// pairs, with no picture twice in a column.
/// </summary>
public static class PairsGenerator
{
    /// <exception cref="InvalidDataException">No level could ever be generated from these definitions.</exception>
    public static void CheckDefinitions(DefinitionsHolder defs)
    {
        if (defs.Levels.Levels.Count == 0)
            throw new InvalidDataException(
                "Faxel: the definitions hold no level, and a generated level copies the last"
            );
        var wanted = RootStateController.GeneratedSize(defs);
        var ids = defs.Pairs.Pairs.Keys.ToList();
        var most = Choose(defs.Pairs.Pairs, ids, int.MaxValue).Count;
        if (most < wanted)
            throw new InvalidDataException(
                $"Faxel: a generated level needs {wanted} pairs whose first pictures all differ and whose second "
                    + $"pictures all differ, but the {ids.Count} pairs allow only {most}"
            );
    }

    public static LevelDef Generate(DefinitionsHolder defs, int pairsCount)
    {
        var ids = defs.Pairs.Pairs.Keys.ToList();
        ids.Shuffle();
        var chosen = Choose(defs.Pairs.Pairs, ids, pairsCount);
        if (chosen.Count < pairsCount)
            throw new InvalidDataException($"Faxel: no {pairsCount} pairs with pictures that all differ");
        chosen.Shuffle();
        return new LevelDef { Pairs = chosen };
    }

    /// <summary>
    /// Up to so many pairs that share no first and no second picture, preferring those early in the order. Drawing at
    /// random and checking may never end when few choices are good, so this grows the choice by augmenting paths
    /// (first pictures matched to second ones), which finds the largest one there is.
    /// </summary>
    private static List<string> Choose(IReadOnlyDictionary<string, PairDef> pairs, List<string> order, int wanted)
    {
        var byFirst = order.GroupBy(id => pairs[id].FirstSprite, StringComparer.Ordinal).ToList();
        var options = byFirst.ToDictionary(group => group.Key, group => group.ToList(), StringComparer.Ordinal);
        var holderOfSecond = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var group in byFirst)
        {
            if (holderOfSecond.Count == wanted)
                break;
            Place(group.Key, new HashSet<string>(StringComparer.Ordinal));
        }
        return [.. order.Where(holderOfSecond.ContainsValue)];

        // Gives this first picture a pair, if need be moving the pairs that hold the second pictures elsewhere.
        bool Place(string first, HashSet<string> seen)
        {
            foreach (var id in options[first])
            {
                var second = pairs[id].SecondSprite;
                if (!seen.Add(second))
                    continue;
                if (!holderOfSecond.TryGetValue(second, out var holder) || Place(pairs[holder].FirstSprite, seen))
                {
                    holderOfSecond[second] = id;
                    return true;
                }
            }
            return false;
        }
    }
}
