namespace Zestova.Progression.Rescues;

/// <summary>Chooses how a rescue is offered: as a first gift, from stock, or for rubies or a video.</summary>
public sealed class EndGameItemPanel(GameController gameController)
{
    /// <summary>Asked once, as the level opens.</summary>
    readonly bool canShowAdsName = AdsController.Instance.CanShowAds(AdsNames.Rescue);

    public void Init(ItemType itemId)
    {
        var data = DataController.Instance;
        if (!data.HasClaimFree(itemId))
            new FreeItemPanel(itemId, () => UseItem(itemId)).OnShow();
        else if (data.GetItemQuantity(itemId) > 0 && !canShowAdsName)
            UseItem(itemId);
        else
            new BuyOrWatchAdsItemPanel(gameController, itemId).OnShow();
    }

    public void UseItem(ItemType itemId) => new UseItemPanel(gameController, itemId).OnShow();
}
