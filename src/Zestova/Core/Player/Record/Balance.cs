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
}
