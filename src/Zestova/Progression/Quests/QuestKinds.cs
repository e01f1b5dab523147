/*
 * Defines the kinds of quest, each turning a message into an amount of progress through its Worth
 * override: a flat 1, gold gained, or 1 or 0 depending on what the message carries. The
 * messageType inherited from Quest decides the icon in CommonQuest and the goods examined in
 * UpgradeQuest. ItemQuest and UpgradeQuest also override MeetUnlockRequirement, which reads the
 * player's data through DataController. The Worth methods store nothing themselves; they only
 * return a number.
 */
using System.Text.Json.Serialization;

namespace Zestova.Progression.Quests;

/// <summary>Counts every message of its type.</summary>
public sealed class CommonQuest : Quest
{
    public override string Icon =>
        messageType switch
        {
            CookingMessageType.OnOrderCompleted => "icons/customers",
            CookingMessageType.OnHeartReceived => "icons/heart",
            _ => "icons/dish",
        };

    protected override int Worth(Message message) => 1;
}

/// <summary>Counts gold gained, whatever is spent meanwhile.</summary>
public sealed class CoinQuest : Quest
{
    public override string Icon => "rewards/coin-sack";

    /// <summary>
    /// A message of 50 counts 50 and one of -30 counts 0, so spending never takes progress back.
    /// </summary>
    protected override int Worth(Message message) => Math.Max(0, message.Get<int>(0));
}

/// <summary>Counts the uses of one booster.</summary>
public sealed class ItemQuest : Quest
{
    /// <summary>
    /// Order 1 has the serializer write this after members left at the default order of 0.
    /// </summary>
    [JsonPropertyOrder(1)]
    public ItemType itemType = ItemType.Anti_OverCook;

    public override string Icon => itemType.Icon();

    public override bool MeetUnlockRequirement() => DataController.Instance.IsItemUnlocked(itemType);

    protected override int Worth(Message message) => message.Get<ItemType>(0) == itemType ? 1 : 0;
}

/// <summary>Counts wins of one kind.</summary>
public sealed class LevelQuest : Quest
{
    const int LastStage = 3;

    [JsonPropertyOrder(1)]
    public Win questType;

    public enum Win
    {
        Any = 0,
        NothingBurned = 1,
        NothingThrown = 2,
        EveryoneServed = 3,
        AtLastStage = 4,
    }

    public override string Icon =>
        questType switch
        {
            Win.NothingBurned => "icons/no-burn",
            Win.NothingThrown => "icons/no-trash",
            Win.EveryoneServed => "icons/no-leave",
            Win.AtLastStage => "rewards/combo-3",
            _ => "icons/chef-hat",
        };

    protected override int Worth(Message message) => Counts(message) ? 1 : 0;

    /// <summary>
    /// Argument 0 of the message is compared with LastStage, while arguments 1 to 3 are tallies
    /// that must be zero for their kind of win. A questType outside the enum counts nothing.
    /// </summary>
    bool Counts(Message win) =>
        questType switch
        {
            Win.Any => true,
            Win.NothingBurned => win.Get<int>(1) == 0,
            Win.NothingThrown => win.Get<int>(2) == 0,
            Win.EveryoneServed => win.Get<int>(3) == 0,
            Win.AtLastStage => win.Get<int>(0) == LastStage,
            _ => false,
        };
}

/// <summary>Counts upgrades to the top level, or else the gold spent on upgrades.</summary>
public sealed class UpgradeQuest : Quest
{
    [JsonPropertyOrder(1)]
    public bool isLevelQuest;

    public override string Icon => "icons/upgrade";

    static DataController Data => DataController.Instance;

    /// <summary>The open restaurants must still have enough to sell.</summary>
    public override bool MeetUnlockRequirement() =>
        Data.Restaurants.Where(restaurant => Data.IsRestaurantUnlocked(restaurant.id)).SelectMany(Stock).Sum(WorthLeft)
        >= rewardThreshold;

    protected override int Worth(Message message) => Worth(level: message.Get<int>(0), cost: message.Get<int>(1));

    int Worth(int level, int cost)
    {
        // A level quest ignores the cost and gives 1 only for the step that reaches MaxLevel;
        // otherwise the gold paid is the progress.
        if (isLevelQuest)
            return level == Upgrade.MaxLevel ? 1 : 0;
        return cost;
    }

    /// <summary>
    /// Skips the levels already owned and sums the rest. With 1 owned, the sum starts at level 2; a
    /// level quest gets 1 from goods below the top and 0 from goods already there.
    /// </summary>
    int WorthLeft((int Owned, int[] Prices) goods) =>
        Enumerable
            .Range(1, Upgrade.MaxLevel)
            .Skip(goods.Owned)
            .Sum(level => Worth(level, Upgrade.At(goods.Prices, level)));

    /// <summary>
    /// Any messageType other than OnUpgradeMachine is treated as being about ingredients.
    /// </summary>
    IEnumerable<(int Owned, int[] Prices)> Stock(RestaurantData restaurant) =>
        messageType == CookingMessageType.OnUpgradeMachine
            ? restaurant.machines.Select(machine => (Data.GetMachineLevel(machine.id), machine.upgradePrices))
            : restaurant.ingredients.Select(food => (Data.GetIngredientLevel(food.id), food.upgradePrices));
}
