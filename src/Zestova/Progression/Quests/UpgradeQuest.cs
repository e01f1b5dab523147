/*
 * Measures upgrades in one of two units, chosen by isLevelQuest, and uses the same measure for
 * progress and for eligibility. Worth(level, cost) prices a single upgrade; WorthLeft applies it
 * to the levels not yet bought, and MeetUnlockRequirement compares the total over unlocked
 * restaurants with rewardThreshold.
 */
using System.Text.Json.Serialization;

namespace Zestova.Progression.Quests;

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
        if (isLevelQuest)
            return level == Upgrade.MaxLevel ? 1 : 0;
        return cost;
    }

    /// <summary>
    /// With 2 levels owned, a gold quest adds up the prices from level 3 to MaxLevel. Goods at the
    /// top leave an empty range, which sums to 0.
    /// </summary>
    int WorthLeft((int Owned, int[] Prices) goods) =>
        Enumerable
            .Range(1, Upgrade.MaxLevel)
            .Skip(goods.Owned)
            .Sum(level => Worth(level, Upgrade.At(goods.Prices, level)));

    IEnumerable<(int Owned, int[] Prices)> Stock(RestaurantData restaurant) =>
        messageType == CookingMessageType.OnUpgradeMachine
            ? restaurant.machines.Select(machine => (Data.GetMachineLevel(machine.id), machine.upgradePrices))
            : restaurant.ingredients.Select(food => (Data.GetIngredientLevel(food.id), food.upgradePrices));
}
