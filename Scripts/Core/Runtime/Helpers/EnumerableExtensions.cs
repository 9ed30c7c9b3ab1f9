namespace Core.Runtime.Helpers;

/// <summary>Random choice from lists.</summary>
public static class EnumerableExtensions
{
    /// <summary>Any element; the default value when the list is null or empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Dice.Range(0, list.Count)] : default!;

    /// <summary>
    /// An element chosen in proportion to its weight; the default value when none weighs more than 0.
    /// </summary>
    public static T? GetRandomElementByWeight<T>(this IReadOnlyList<T> list, Func<T, int> weight)
    {
        var weights = list.Select(element => Math.Max(weight(element), 0)).ToArray();
        var total = weights.Sum();
        if (total == 0)
            return default;
        var index = 0;
        for (var roll = Dice.Range(0, total); roll >= weights[index]; index++)
            roll -= weights[index];
        return list[index];
    }

    /// <summary>Up to so many elements in random order, none twice.</summary>
    public static IEnumerable<T> GetRandomElements<T>(this IReadOnlyList<T> list, int maxCount)
    {
        var unpicked = list.ToArray();
        for (var left = unpicked.Length; left > 0 && unpicked.Length - left < maxCount; left--)
        {
            var pick = Dice.Range(0, left);
            yield return unpicked[pick];
            unpicked[pick] = unpicked[left - 1];
        }
    }
}
