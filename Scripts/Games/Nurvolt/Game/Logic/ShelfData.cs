namespace Games.Nurvolt.Game.Logic;

/// <summary>
/// A shelf of four places, each empty (null) or holding an item id. The occupied places are always 0 up to some k - 1,
/// so the top of a shelf is its highest occupied place.
/// </summary>
public sealed class ShelfData
{
    public const int PlaceCount = 4;

    public ShelfData(IReadOnlyList<string> items)
    {
        for (var i = 0; i < items.Count; i++)
            Places[i] = items[i];
    }

    public string?[] Places { get; } = new string?[PlaceCount];

    /// <summary>The length of the run of equal items from the top down, and where it starts: -1 on an empty shelf.</summary>
    public int GetTakeableCount(out int start)
    {
        (start, var count) = (-1, 0);
        string? run = null;
        for (var place = PlaceCount - 1; place >= 0; place--)
        {
            if (Places[place] is not { } id)
                continue;
            if (run == null)
                (start, run) = (place, id);
            else if (id != run)
                break;
            count++;
        }
        return count;
    }

    public int GetPutableCount() => Places.Count(place => place == null);

    /// <summary>Empties the top place.</summary>
    public string Take(out int place)
    {
        place = Array.FindLastIndex(Places, id => id != null);
        ArgumentOutOfRangeException.ThrowIfNegative(place);
        var id = Places[place]!;
        Places[place] = null;
        return id;
    }

    /// <summary>Fills the lowest empty place, and tells which it was.</summary>
    public int Put(string itemId)
    {
        var place = Array.IndexOf(Places, null);
        ArgumentOutOfRangeException.ThrowIfNegative(place);
        Places[place] = itemId;
        return place;
    }

    /// <summary>Empties the shelf if it holds four equal items.</summary>
    public bool TryMatch()
    {
        if (Places[0] == null || Places.Any(id => id != Places[0]))
            return false;
        Array.Clear(Places);
        return true;
    }
}
