namespace Zestova.Core.Player.Record;

/// <summary>The names of the record's balances, as its counters are kept under them.</summary>
public static class Balance
{
    public const string Gold = "gold";
    public const string Ruby = "ruby";
    public const string Xp = "xp";
    public const string Piggy = "piggy";

    /// <summary>The line of the record that holds what a record from before the counters held.</summary>
    public const string Before = "before";

    public static string Booster(ItemType id) => $"booster {id}";

    const string CountOf = "count ";

    /// <summary>A count of what the player did, such as an achievement's: every line's adds up.</summary>
    public static string Count(string achievement) => CountOf + achievement;

    public static bool IsCount(string balance) => balance.StartsWith(CountOf, StringComparison.Ordinal);

    public static string CountedAchievement(string balance) => balance[CountOf.Length..];
}
