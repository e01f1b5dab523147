using RecordBalance = Zestova.Core.Player.Record.Balance;

namespace Zestova.Playtest.Twinning;

/// <summary>
/// What a machine's live record holds, as the player sees it: each balance, each named thing reached, and when
/// its unlimited energy runs out; and what the record counts of each balance, a debt too. It is read through the
/// game's own accessors alone, whatever the record keeps inside.
/// </summary>
public sealed record Holding(
    IReadOnlyDictionary<string, long> Balances,
    IReadOnlyDictionary<string, int> Entries,
    double UnlimitedEnds,
    double Now,
    IReadOnlyDictionary<string, long>? Counts = null
)
{
    /// <summary>
    /// What the record counts of each balance, below zero too: a debt from coins spent twice over shows as none, and
    /// what is earned while it is owed pays it off without moving what is shown.
    /// </summary>
    public IReadOnlyDictionary<string, long> Counted => Counts ?? Balances;

    public const int Chapter = 1;
    public const int Chests = 2;
    public const string Piggy = "piggy bank rubies";

    /// <summary>Reads the live record of this game, whose clock tells the time.</summary>
    public static Holding Of(TestGame game)
    {
        var data = game.App.Get<DataController>();
        var record = data.GetGameData();
        Dictionary<string, long> balances = new()
        {
            ["coins"] = data.Gold,
            ["rubies"] = data.Ruby,
            ["experience"] = data.Experience,
            [Piggy] = data.PbRuby,
        };
        Dictionary<string, long> counted = new()
        {
            ["coins"] = record.Net(RecordBalance.Gold),
            ["rubies"] = record.Net(RecordBalance.Ruby),
            ["experience"] = record.Net(RecordBalance.Xp),
            [Piggy] = record.Net(RecordBalance.Piggy),
        };
        foreach (var item in data.GetAllItemIds())
        {
            balances[$"booster {item}"] = data.GetItemQuantity(item);
            counted[$"booster {item}"] = record.Net(RecordBalance.Booster(item));
        }

        Dictionary<string, int> entries = [];
        for (var level = 1; level <= data.GetTotalLevelsPerRestaurant(Chapter); level++)
            entries[$"level {Chapter}-{level}"] = data.GetLevelState(Chapter, level);
        if (data.GetRestaurantById(Chapter) is { } restaurant)
        {
            foreach (var station in restaurant.machines)
                entries[$"station {station.id}"] = data.GetMachineLevel(station.id);
            foreach (var ingredient in restaurant.ingredients)
                entries[$"ingredient {ingredient.id}"] = data.GetIngredientLevel(ingredient.id);
        }
        for (var chapter = 1; chapter <= Chests; chapter++)
            entries[ChestOf(chapter)] = data.HasRestaurantRewarded(chapter) ? 1 : 0;
        foreach (var item in data.GetAllItemIds())
            entries[GiftOf(item)] = data.HasClaimFree(item) ? 1 : 0;
        entries["sign-in reward"] = data.GetGameData().hasClaimLoginReward;
        entries["piggy bank level"] = data.PbLevel;

        var now = DataController.UtcStamp;
        var left = DataController.SecondsLeft(data.UnlimitedEnergyTimeStamp, data.UnlimitedEnergyDuration);
        return new(balances, entries, left > 0 ? now + left : 0, now, counted);
    }

    public static string ChestOf(int chapter) => $"restaurant chest {chapter}";

    public static string GiftOf(ItemType item) => $"booster gift {item}";

    /// <summary>
    /// Every difference from another machine's holding, but the unlimited energy, which each clock reads its own way,
    /// and the piggy bank's rubies, which each machine's clock empties in its own time.
    /// </summary>
    public IEnumerable<string> DifferencesFrom(Holding other) =>
        Differ(Balances, other.Balances)
            .Where(difference => !difference.StartsWith(Piggy, StringComparison.Ordinal))
            .Concat(Differ(Entries, other.Entries));

    static IEnumerable<string> Differ<T>(IReadOnlyDictionary<string, T> mine, IReadOnlyDictionary<string, T> theirs)
        where T : struct, IEquatable<T> =>
        mine
            .Keys.Union(theirs.Keys)
            .Where(key => !mine.GetValueOrDefault(key).Equals(theirs.GetValueOrDefault(key)))
            .Select(key => $"{key} {mine.GetValueOrDefault(key)} against {theirs.GetValueOrDefault(key)}");
}
