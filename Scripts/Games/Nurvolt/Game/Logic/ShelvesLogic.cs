namespace Games.Nurvolt.Game.Logic;

/// <summary>The shelves of the running level. A shelf's index here is its identity everywhere.</summary>
public sealed class ShelvesLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public ShelfData[] Shelves { get; private set; } = [];

    public void LoadLevel(int levelIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(levelIndex, _defs.Levels.Levels.Count);
        Shelves = [.. _defs.Levels.Levels[levelIndex].Shelves.Select(shelf => new ShelfData(shelf.Items))];
    }

    public TransactionResult MakeTransaction(int from, int to) => Move(Shelves, from, to);

    /// <summary>
    /// Moves the run at the top of one shelf onto the free places of another, as much of it as fits, and clears the
    /// target if it then holds four of a kind. The first item moved, the source's top, lands lowest.
    /// </summary>
    public static TransactionResult Move(ShelfData[] shelves, int from, int to)
    {
        var count = Math.Max(Math.Min(shelves[from].GetTakeableCount(out _), shelves[to].GetPutableCount()), 0);
        var result = new TransactionResult();
        for (var i = 0; i < count; i++)
        {
            var id = shelves[from].Take(out var place);
            result.AddResult(place, shelves[to].Put(id));
        }
        // The target is tested even when nothing moved, so a shelf defined full of one item clears when tapped.
        if (shelves[to].TryMatch())
            result.SetMatched();
        return result;
    }
}
