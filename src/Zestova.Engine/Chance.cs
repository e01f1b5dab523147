/*
 * Extends Random with a float between two bounds and a pick from a non-empty list.
 */
namespace Zestova.Engine;

public static class Chance
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
