using System.Globalization;

namespace Zestova.Core.Player.Record;

/// <summary>
/// Something that is bought or taken once: an upgrade to a level, a restaurant's chest, a booster gift, the
/// sign-in reward, a refill of energy. Its key names what was taken; the same key taken on two lines of the record
/// counts once, and what the later taking moved in the balances is undone.
/// </summary>
public sealed class Claim
{
    public const string Station = "station";
    public const string Ingredient = "ingredient";
    public const string SignInReward = "sign-in reward";

    public string key = "";

    /// <summary>The line of the record that took it.</summary>
    public string replica = "";

    /// <summary>When, on the game's UTC clock of the machine that took it.</summary>
    public double stamp;

    /// <summary>What taking it moved in each balance: a price is below zero, a reward above.</summary>
    public Dictionary<string, long> changes = [];

    /// <summary>
    /// For each balance that it added to, what its line had spent of that balance once it was taken. Whatever the
    /// line spent after it came, first of all, out of the reward, so a taking that turns out to be the second one
    /// takes back only what is left of it. Null in a claim from before it was kept: such a claim is undone whole.
    /// </summary>
    public Dictionary<string, long>? spentThen;

    /// <summary>
    /// Whether this is a second taking whose line has taken back, in its own counters, what is left of it: the line's
    /// machine does so as soon as it learns that another took it first. Nothing more is undone of it then.
    /// </summary>
    public bool settled;

    /// <summary>For a refill, the energy that it filled to.</summary>
    public int energy;

    public static string Upgrade(string kind, int id, int level) => $"{kind} {id} level {level}";

    public static string Chest(int chapter) => $"restaurant {chapter} chest";

    public static string Gift(ItemType booster) => $"gift {booster}";

    public static string Truck(int level) => $"truck level {level}";

    /// <summary>The families of claims that are numbered one after another, and may go on for ever.</summary>
    public const string PiggyBreaking = "piggy bank ",
        PiggyEmptying = "piggy bank emptying ";

    /// <summary>
    /// The breaking of the piggy bank, counted from one: below its last level, the level that it is broken at; at
    /// the last, which is broken again and again, each one after every breaking before it.
    /// </summary>
    public static string Piggy(int breaking) => $"{PiggyBreaking}{breaking}";

    /// <summary>The bank emptying by itself when its clock runs out, each time the one after every emptying before it.</summary>
    public static string PiggyEmptied(int emptying) => $"{PiggyEmptying}{emptying}";

    /// <summary>Which breaking of the piggy bank a key names, or 0 for a key of anything else.</summary>
    public static int PiggyBreakingOf(string key) => NumberOf(key, PiggyBreaking);

    /// <summary>The family and number of a numbered claim's key; null for a key of anything else.</summary>
    public static (string Family, int Number)? Numbered(string key) =>
        NumberOf(key, PiggyEmptying) is > 0 and var emptying ? (PiggyEmptying, emptying)
        : NumberOf(key, PiggyBreaking) is > 0 and var breaking ? (PiggyBreaking, breaking)
        : null;

    static int NumberOf(string key, string family) =>
        key.StartsWith(family, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(family.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : 0;

    public static string Achievement(string id, int tier) => $"achievement {id} tier {tier}";

    /// <summary>A refill of energy, as records before <see cref="GameData.refilledAt"/> kept each one.</summary>
    public static bool IsRefill(string key) => key.StartsWith("refill ", StringComparison.Ordinal);
}
