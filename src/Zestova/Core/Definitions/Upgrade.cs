using System.Runtime.CompilerServices;

namespace Zestova.Core.Definitions;

/// <summary>Reads a definition's tables, which hold an entry for each of the three upgrade levels.</summary>
public static class Upgrade
{
    public const int MaxLevel = 3;

    /// <summary>The entry that applies at a level.</summary>
    public static T At<T>(T[] table, int level) => table[Math.Clamp(level, 1, MaxLevel) - 1];

    /// <summary>The entry of the following level; the last level has none, and repeats its own.</summary>
    public static T After<T>(T[] table, int level) => At(table, level + 1);

    /// <summary>
    /// The experience of the upgrade from a level: entry L of the table, or none at the last level or where the
    /// definition leaves the table out.
    /// </summary>
    public static int Experience(int[] rewardExps, int level) =>
        level < MaxLevel && rewardExps.Length == MaxLevel ? After(rewardExps, level) : 0;

    /// <summary>
    /// A table of experience is optional: a definition without it gives no experience for its upgrades. One that is
    /// there has an entry for each level, each one an amount that the record can hold.
    /// </summary>
    public static int[] RequireExperience(
        int[]? rewardExps,
        [CallerArgumentExpression(nameof(rewardExps))] string field = ""
    )
    {
        if (rewardExps is null or [])
            return [];
        Require.Entries(rewardExps, MaxLevel, Ranges.Amount, field);
        return rewardExps;
    }
}
