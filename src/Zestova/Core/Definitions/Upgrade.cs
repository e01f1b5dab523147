namespace Zestova.Core.Definitions;

/// <summary>Reads a definition's tables, which hold an entry for each of the three upgrade levels.</summary>
public static class Upgrade
{
    public const int MaxLevel = 3;

    /// <summary>The entry that applies at a level.</summary>
    public static T At<T>(T[] table, int level) => table[Math.Clamp(level, 1, MaxLevel) - 1];

    /// <summary>The entry of the following level; the last level has none, and repeats its own.</summary>
    public static T After<T>(T[] table, int level) => At(table, level + 1);
}
