namespace Games.Nurvolt.Game.Logic;

/// <summary>
/// What one move did. Entry i tells the place that the i-th moved item left on the source shelf and the place it took
/// on the target; the names say shelf, but they hold places.
/// </summary>
public sealed class TransactionResult
{
    public List<int> ShelfIndexFrom { get; } = [];
    public List<int> ShelfIndexTo { get; } = [];

    /// <summary>Whether the target then held four equal items, which have gone.</summary>
    public bool Matched { get; private set; }

    public int Count => ShelfIndexFrom.Count;

    public void AddResult(int shelfIndexFrom, int shelfIndexTo)
    {
        ShelfIndexFrom.Add(shelfIndexFrom);
        ShelfIndexTo.Add(shelfIndexTo);
    }

    public void SetMatched() => Matched = true;
}
