namespace Games.Nurvolt.Definitions;

/// <summary>The shelves of a level, in the order they stand on the screen.</summary>
public sealed class LevelDef
{
    public List<ShelfDef> Shelves { get; set; } = [];

    /// <summary>Whether every item occurs a multiple of four times, so that all of them can be cleared.</summary>
    public bool ValidateShelves() =>
        Shelves
            .SelectMany(shelf => shelf.Items)
            .GroupBy(id => id)
            .Select(group => new ItemCount(group.Key, group.Count()))
            .All(record => (record.Count & 3) == 0);

    private sealed record ItemCount(string ItemId, int Count);
}

/// <summary>The items of one shelf, from its first place on; at most four.</summary>
public sealed class ShelfDef
{
    [KeyOf("Items.Items")]
    public List<string> Items { get; set; } = [];
}
