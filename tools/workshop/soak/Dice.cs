/*
 * Gives Random the draws that the soak's play is built from, so that one seeded generator can
 * decide them all.
 */
using System.Numerics;

namespace Trelon.Marvolt.Workshop.Soak;

internal static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // With weights 3 and 1, a draw below 3 of 4 takes the first. The last choice is the
        // fallback, whatever rounding leaves over.
        var left = dice.NextDouble() * choices.Sum(weight);
        return choices.SkipLast(1).FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }

    public static Vector2 Within(this Random dice, Area area) =>
        new(dice.Between(area.Min.X, area.Max.X), dice.Between(area.Min.Y, area.Max.Y));
}
