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
        var kept = new List<WeightElement>();
        for (var index = 0; index < list.Count; index++)
            if (weight(list[index]) is > 0 and var positive)
                kept.Add(new WeightElement(index, positive));
        var total = kept.Sum(element => element.Weight);
        if (total == 0)
            return default;
        var roll = Dice.Range(0, total);
        var runningSum = 0;
        foreach (var element in kept)
            if (roll < (runningSum += element.Weight))
                return list[element.Index];
        throw new InvalidOperationException("Something bad happened");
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

    /// <summary>An element of a weighted choice: its place in the list and its weight, above 0.</summary>
    public readonly record struct WeightElement(int Index, int Weight);
}
