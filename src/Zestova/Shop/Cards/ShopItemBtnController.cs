/*
 * Sells one booster for rubies, or hands it over as a one-time gift. OnEnabled sets the lock and
 * draws stock and price, and OnClickBuy redraws both after a purchase. The card keeps none of this
 * state but asks DataController each time, so a change there shows only once ShowStock or
 * ShowPrice runs again.
 */
namespace Zestova.Shop.Cards;

/// <summary>A booster's card in the shop. Those that are chosen before a level come free the first time.</summary>
public sealed partial class ShopItemBtnController : Box
{
    readonly ShopController shop;

    public ItemType itemId { get; }

    bool canClaimFree => LevelDataController.Boosters.Contains(itemId) || itemId == ItemType.Pudding;

    bool IsUnlocked => Data.IsItemUnlocked(itemId);
    bool IsGiftOpen => IsUnlocked && canClaimFree && !Data.HasClaimFree(itemId);
    /// <summary>
    /// An item without data yields null, which equals no level, so the answer is then false.
    /// </summary>
    bool IsAtUnlockLevel =>
        LevelDataController.Instance.currentLevel is var level
        && Data.GetItemDataById(itemId)?.GetUnlockCondition() == (level.chapter, level.id);

    static DataController Data => DataController.Instance;

    public void OnClickInfo()
    {
        if (IsUnlocked)
            (shop.Find<TooltipController>() ?? shop.Add(new TooltipController())).OnClickNormalTip(
                itemIcon,
                itemId.Description()
            );
        else
            ItemMessagePanel.Show(itemId);
    }

    public void OnClickBuy()
    {
        // Read once, because ClaimFree below closes the gift and a second reading would then give
        // the full cost.
        var price = IsGiftOpen ? 0 : Data.GetItemCost(itemId);
        if (price == 0)
            Data.Claim(Claim.Gift(itemId), () => BoosterSale.TryBuy(itemId, price));
        else if (!BoosterSale.TryBuy(itemId, price))
        {
            shop.OnClickRubyPanel();
            return;
        }
        if (price == 0)
            Data.ClaimFree(itemId);
        ShowPrice();
        // The price is redrawn at once, but the count waits for the flight's callback.
        PackFlight.Boosters([new(itemId, BoosterSale.Bundle)], buyBtn.WorldPosition, itemIcon.WorldPosition, () =>
        {
            ShowStock();
            itemIcon.Play(Clips.Bump);
        });
    }

    protected override void OnEnabled()
    {
        buyBtn.Interactable = IsUnlocked;
        itemIcon.IsGreyed = padlock.Active = !IsUnlocked;
        ShowStock();
        ShowPrice();
        // The tutorial gets the same OnClickBuy, which claims the gift, so a taken gift does not
        // bring it back.
        if (IsGiftOpen && IsAtUnlockLevel)
            new FreeItemTutorialPanel(itemId, buyBtn, OnClickBuy).Spawn();
    }

    void ShowStock()
    {
        var stock = Data.GetItemQuantity(itemId);
        itemCount.Shown(stock > 0).Show(stock);
    }

    void ShowPrice()
    {
        buyBtn.Label.Text = IsGiftOpen ? Phrase.Of("free") : Data.GetItemCost(itemId);
        buyBtn.Icon.Art = IsGiftOpen ? "icons/gift:red" : "icons/ruby";
        buyBtn.Label.Size = buyBtn.Label.Size with { X = IsGiftOpen ? 136 : 80 };
    }
}
