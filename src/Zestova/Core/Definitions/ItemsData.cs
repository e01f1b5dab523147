/*
 * Answers questions about a booster by finding its record by id, and gives a neutral value instead
 * of failing when the catalogue has no such id.
 */
namespace Zestova.Core.Definitions;

/// <summary>The booster catalogue.</summary>
public sealed class ItemsData : IConfigRecord
{
    public ItemData[] items = [];

    public ItemData? GetItemDataById(ItemType id) => Array.Find(items, item => item.id == id);

    public string GetItemName(ItemType id) => GetItemDataById(id)?.itemName ?? "";

    public bool IsItemUnlock(ItemType id) => GetItemDataById(id)?.IsUnlock() ?? false;

    public Phrase? GetItemUnlockMessage(ItemType id) => GetItemDataById(id)?.GetItemUnlockMessage();

    /// <summary>
    /// An unknown id gives -1 rather than 0, because Validate accepts 0 as a real cost.
    /// </summary>
    public int GetItemCost(ItemType id) => GetItemDataById(id)?.cost ?? -1;

    public int GetItemUnitPrice(ItemType id) => GetItemDataById(id)?.unitPrice ?? -1;

    /// <summary>Draws among the unlocked boosters, or among all while none is unlocked.</summary>
    public ItemType GetRandomItemId()
    {
        // Validate demands at least one record, so the fallback to the whole list has something to
        // draw from.
        var unlocked = Array.FindAll(items, item => item.IsUnlock());
        return App.Current.Random.Pick(unlocked.Length > 0 ? unlocked : items).id;
    }

    public void Validate() => Require.Records(items, 1);
}
