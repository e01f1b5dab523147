namespace Zestova.Look;

/// <summary>How items and a level's rules are pictured and named, wherever they are shown.</summary>
public static class Icons
{
    /// <summary>An id that is no known item is shown as gold.</summary>
    public static string Icon(this ItemType item) => Describe(item).Icon;

    public static Phrase Title(this ItemType item) => Phrase.Of(Describe(item).Name);

    /// <summary>What a booster does, in a sentence.</summary>
    public static Phrase Description(this ItemType booster) => Phrase.Of($"{Describe(booster).Name}_about");

    /// <summary>An amount in as few letters as will do: "x3", or "30m" of unlimited energy.</summary>
    public static Phrase Times(this ItemType item, int quantity) =>
        item == ItemType.UnlimitedEnergy ? Phrase.Of("shop_minutes", quantity) : $"x{quantity}";

    /// <summary>An amount of an item as it stands under its picture: a number, or minutes for unlimited energy.</summary>
    public static Phrase Amount(this ItemType item, int quantity) =>
        item == ItemType.UnlimitedEnergy ? Phrase.Of("item_minutes", quantity) : quantity;

    public static string Star(bool isEarned) => isEarned ? "icons/star" : "icons/star-empty";

    public static string Icon(this Objective objective) =>
        objective switch
        {
            Objective.Hearts => "icons/heart",
            Objective.Dishes => "icons/dish",
            _ => "icons/coin",
        };

    public static string Icon(this Limit limit) => limit == Limit.Seconds ? "icons/timer" : "icons/customers";

    /// <summary>Null where a level has no condition.</summary>
    public static string? Icon(this Condition condition) =>
        condition switch
        {
            Condition.NoBurning => "icons/no-burn",
            Condition.NoThrowing => "icons/no-trash",
            Condition.NoUnserved => "icons/no-leave",
            _ => null,
        };

    public static Phrase Goal(this Objective objective, int amount) =>
        Phrase.Of(
            objective switch
            {
                Objective.Hearts => "goal_hearts",
                Objective.Dishes => "goal_dishes",
                _ => "goal_gold",
            },
            amount
        );

    public static Phrase Goal(this Condition condition) =>
        Phrase.Of(
            condition switch
            {
                Condition.NoBurning => "goal_no_burning",
                Condition.NoThrowing => "goal_no_throwing",
                _ => "goal_no_unserved",
            }
        );

    static (string Icon, string Name) Describe(ItemType item) =>
        item switch
        {
            ItemType.Anti_OverCook => ("icons/anti-overcook", "booster_no_burning"),
            ItemType.Double_Coin => ("icons/double-coin", "booster_double_coins"),
            ItemType.Instant_Cook => ("icons/instant-cook", "booster_instant_cooking"),
            ItemType.AutoServe => ("icons/auto-serve", "booster_auto_serve"),
            ItemType.Pudding => ("icons/pudding", "booster_pudding"),
            ItemType.IceCream => ("icons/ice-cream", "booster_ice_cream"),
            ItemType.Add_Customers => ("icons/add-customers", "booster_extra_customers"),
            ItemType.Add_Seconds => ("icons/add-seconds", "booster_extra_time"),
            ItemType.Second_Chance => ("icons/second-chance", "booster_second_chance"),
            ItemType.Ruby => ("icons/rubies", "item_rubies"),
            ItemType.UnlimitedEnergy => ("icons/energy-unlimited", "item_unlimited_energy"),
            ItemType.EnergyCap => ("icons/energy-cap", "item_energy_cap"),
            ItemType.SantaSkin => ("icons/santa", "item_santa"),
            ItemType.Avatar => ("icons/avatar", "item_avatar"),
            ItemType.Avatar2 => ("icons/avatar-2", "item_avatar_2"),
            _ => ("icons/coins", "item_gold"),
        };
}
