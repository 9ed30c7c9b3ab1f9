/*
 * Reorders a list in place at random and reads elements with a capped index.
 */
namespace Core.Runtime.Helpers;

/// <summary>Shuffling and forgiving indexing.</summary>
public static class ListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Dice.Range(0, last + 1);
            (list[last], list[pick]) = (list[pick], list[last]);
        }
    }

    /// <summary>
    /// Too high an index gives the last element; an empty list throws.
    /// </summary>
    public static T GetByIndexOrLast<T>(this IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];
}
