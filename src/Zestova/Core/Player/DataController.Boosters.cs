namespace Zestova.Core.Player;

// The boosters that the player owns, and the catalogue's word on them.
public sealed partial class DataController
{
    public int GetItemQuantity(ItemType itemId) => Record.GetItemQuantity(itemId);

    public void AddItem(ItemType itemId, int amount) => Record.AddItem(itemId, amount);

    public void UseItem(ItemType itemId, int amount)
    {
        Record.UseItem(itemId, amount);
        MessageManager.Instance.SendMessage(CookingMessageType.OnUseItem, itemId);
    }

    public bool HasClaimFree(ItemType itemId) => Record.HasClaimFree(itemId);

    /// <summary>Marks the booster's gift taken; the gift itself is handed over as a claim, so that it pays once.</summary>
    public void ClaimFree(ItemType itemId) => Record.ClaimFree(itemId);

    public bool IsItemUnlocked(ItemType itemId) => itemsData.IsItemUnlock(itemId);

    public ItemData? GetItemDataById(ItemType itemId) => itemsData.GetItemDataById(itemId);

    /// <summary>The catalogue's English name; <see cref="Phrase.Translated"/> gives the player's.</summary>
    public string GetItemName(ItemType itemId) => itemsData.GetItemName(itemId);

    public Phrase? GetItemUnlockMessage(ItemType itemId) => itemsData.GetItemUnlockMessage(itemId);

    public int GetItemCost(ItemType itemId) => itemsData.GetItemCost(itemId);

    public int GetItemUnitPrice(ItemType itemId) => itemsData.GetItemUnitPrice(itemId);

    public ItemType GetRandomItemId() => itemsData.GetRandomItemId();

    public ItemType[] GetAllItemIds() => [.. itemsData.items.Select(item => item.id).Distinct()];
}
