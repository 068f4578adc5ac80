/*
 * Draws every decision from the caller's Random, so equal seeds and calls repeat the same choices.
 */
namespace Gloomkin.Tools;

/// <summary>The monkey's ways of deciding.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = random.Between(0, choices.Sum(weight));
        // With weights 1 and 3, a draw of 2.5 falls to 1.5, then -1.5: the second wins.
        return choices.FirstOrDefault(choice => (left -= weight(choice)) <= 0, choices[^1]);
    }
}
