/*
 * Carries the amounts of a gift and checks them before anything is granted. Items pairs ItemId
 * with ItemAmount by position.
 */
namespace Zestova.Services.Backend;

/// <summary>What a gift code is worth.</summary>
public sealed class GiftPack : IConfigRecord
{
    public int RubyAmount;
    public int GoldAmount;

    /// <summary>Minutes.</summary>
    public int UnlimitedEnergyTime;
    public ItemType[]? ItemId;
    public int[]? ItemAmount;

    /// <summary>
    /// Zip stops at the shorter array, which would silently drop items; Validate therefore demands
    /// equal lengths.
    /// </summary>
    public IEnumerable<Items> Items => (ItemId ?? []).Zip(ItemAmount ?? [], (item, amount) => new Items(item, amount));

    public void Validate()
    {
        // One list lets the range check and the not-empty check cover item amounts too.
        int[] amounts = [RubyAmount, GoldAmount, UnlimitedEnergyTime, .. ItemAmount ?? []];
        Require.Entries(amounts, 0, Ranges.Amount);
        Require.Within(UnlimitedEnergyTime, Ranges.Minutes);
        Require.That(amounts.Any(amount => amount > 0), "the gift is empty");
        Require.That((ItemId ?? []).Length == (ItemAmount ?? []).Length, "the items and their amounts do not match");
        Require.Entries(ItemId ?? [], 0, item => DataController.Instance.GetItemDataById(item) is not null);
    }
}
