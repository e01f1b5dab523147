/*
 * Turns a reward's configured name and amount into the game's own Items value. Reward converts
 * afresh at each read, and Validate reads it to check what the conversion gives.
 */
namespace Zestova.Events.Pass.Tiers;

/// <summary>A reward as the tier list spells it.</summary>
public sealed class Item : IConfigRecord
{
    public string typeReward = "";
    public int number;

    public Items Reward => new(SetReward(typeReward), number);

    /// <summary>
    /// The match is exact, case included: "Gem" gives Ruby, but "gem" falls through to None, which
    /// Validate then refuses.
    /// </summary>
    public static ItemType SetReward(string typeReward) =>
        typeReward switch
        {
            "Coin" => ItemType.Gold,
            "Gem" => ItemType.Ruby,
            "Limitless Energy" => ItemType.UnlimitedEnergy,
            "Anti Over" => ItemType.Anti_OverCook,
            "Add Customer" => ItemType.Add_Customers,
            "Add Time" => ItemType.Add_Seconds,
            "2 Chance" => ItemType.Second_Chance,
            "Caramen" => ItemType.Pudding,
            "Double Coin" => ItemType.Double_Coin,
            "Instant" => ItemType.Instant_Cook,
            "Energy" => ItemType.EnergyCap,
            "Auto Serve" => ItemType.AutoServe,
            "Customer New" => ItemType.SantaSkin,
            "Avatar" => ItemType.Avatar,
            "Avatar 2" => ItemType.Avatar2,
            _ => ItemType.None,
        };

    public void Validate()
    {
        // Turns down unknown names and amounts of zero or less; the check after it holds the
        // amount to the range of that item type.
        Require.That(
            Reward is { itemId: not ItemType.None, itemQuantity: > 0 },
            $"{number} of '{typeReward}' gives nothing"
        );
        Require.Within(number, Ranges.Of(Reward.itemId), $"number of '{typeReward}'");
    }
}
