namespace Zestova.Core.Rewards;

/// <summary>An entry of the daily and the video reward tables.</summary>
public sealed class CookingReward : IConfigRecord
{
    public ItemType ItemID;
    public int Quantity;

    public Items Items => new(ItemID, Quantity);

    public void Validate()
    {
        Require.That(ItemID != ItemType.None && Enum.IsDefined(ItemID), $"ItemID {ItemID} is no reward");
        Require.That(Quantity > 0, "Quantity must be above 0");
        Require.Within(Quantity, Ranges.Of(ItemID), $"Quantity of {ItemID}");
    }
}
