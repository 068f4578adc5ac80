namespace BM.Utils.Collections.ListExtensions;

/// <summary>Random picks, drawn from the run's <see cref="Dice"/>.</summary>
public static class ListExtensions
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) => list.GetRandom(0, list?.Count ?? 0);

    public static T GetRandom<T>(this IReadOnlyList<T> list, int max) => list.GetRandom(0, max);

    public static T GetRandom<T>(this IReadOnlyList<T> list, int min, int max) => list switch
    {
        null => throw new NullReferenceException("list cannot be null"),
        [] => throw new InvalidOperationException("The list is empty and cannot provide a random element."),
        _ => list[Dice.Range(min, max)],
    };

    public static T GetRandom<T>(this IReadOnlyList<T> list, uint[] weights) => list.GetRandom(list.Count, weights);

    /// <summary>Picks among the first <paramref name="max"/>; the last of them takes the weights beyond it.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, int max, uint[] weights)
    {
        if (weights is null or [])
            throw new ArgumentException("Weights array should not be null or empty");
        if (max == 0)
            throw new ArgumentException("Max should be greater than 0");

        // A total beyond the draw's range would wrap, or cancel out, and skew every pick.
        long roll = Dice.Range(0, checked((int)weights.Sum(weight => (long)weight)));
        for (var i = 0; i < Math.Min(max, weights.Length); i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return list[i];
        }

        return list[max - 1];
    }

    /// <summary>That many of the elements, none twice, in random order.</summary>
    public static List<T> GetRandomElements<T>(this IReadOnlyList<T> list, int count)
    {
        if (list is null)
            throw new ArgumentNullException(nameof(list), "List cannot be null.");
        if (count < 0 || count > list.Count)
        {
            throw new ArgumentException(
                "Count must be non-negative and less than or equal to the number of elements in the list.");
        }

        List<T> shuffled = [.. list];
        for (var k = shuffled.Count; k > 1; k--)
        {
            var j = Dice.Range(0, k);
            (shuffled[k - 1], shuffled[j]) = (shuffled[j], shuffled[k - 1]);
        }

        return shuffled[..count];
    }
}
