namespace Gloomkin.Tools;

/// <summary>Sums up measurements.</summary>
static class Statistics
{
    /// <summary>The least of the values that this share of them do not exceed.</summary>
    public static T Percentile<T>(this IEnumerable<T> values, int percent)
    {
        T[] sorted = [.. values.Order()];
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }

    public static T Median<T>(this IEnumerable<T> values) => values.Percentile(50);
}
