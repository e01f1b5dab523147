/*
 * Puts a video rescue beside a full one, whose button spends stock if there is any and otherwise
 * buys with rubies. Buying adds the item to stock and then goes through UseItem, so both paths
 * spend it in the base class, which closes the panel before applying the rescue.
 */
namespace Zestova.Progression.Rescues;

/// <summary>Offers a rescue from stock or for rubies, beside a smaller one for a video.</summary>
public sealed class BuyOrWatchAdsItemPanel : RescuePanel
{
    static readonly VideoOffer Video = new(AdsNames.Rescue, "item_panel", "Watch_Item", IsInGame: true);

    public BuyOrWatchAdsItemPanel(GameController gameController, ItemType itemId)
        : base(gameController, itemId)
    {
        var wait = Video.MinutesToWait;
        var videoRewardBtn = new TextButton(
            wait is { } minutes ? Phrase.Of("item_minutes", minutes) : Phrase.Of("free"),
            Faces.Blue,
            OnClickWatchAds,
            icon: wait is null ? "icons/video" : "icons/timer"
        )
        {
            Name = "video",
            Interactable = Video.IsAvailable,
        };
        var takeBtn =
            Stock > 0
                ? new TextButton(Phrase.Of("rescue_use"), Faces.Green, UseItem).Named("use")
                : new TextButton(Price, Faces.Green, OnClickBuyAndUseItem, icon: "icons/ruby").Named("buy");
        LayOut(
            [Offer(Rescue.ForVideo(itemId), videoRewardBtn), Offer(Rescue.Full(itemId), takeBtn, Stock)],
            new RubyCounter(OnClickBuyRuby)
        );
        // Logged only when the video can really be taken, not while its button shows a wait.
        if (videoRewardBtn.Interactable)
            APIController.Instance.LogEventShowAds(Video.AdsName);
    }

    int Price => Data.GetItemUnitPrice(Item);

    public void OnClickBuyAndUseItem()
    {
        // Without this check, a tap after the panel is answered would still take rubies.
        if (!IsOpen)
            return;
        if (Data.Ruby < Price)
        {
            OnClickBuyRuby();
            return;
        }
        Data.SpendRubies(Price, "buy_item");
        // Stock goes from 0 to 1 here and back to 0 when UseFromStock spends it.
        Data.AddItem(Item, 1);
        UseItem();
    }

    /// <summary>A rescue taken here counts against the video's quota, however it was paid for.</summary>
    public void UseItem()
    {
        // Must come before UseFromStock, which closes the panel.
        if (IsOpen)
            AdsController.Instance.OnWatchAdsCompleted(Video.AdsName);
        UseFromStock();
    }

    public void OnClickWatchAds() => Video.Show(() => Grant(Rescue.ForVideo(Item)), parent: this);

    public void OnClickBuyRuby() => new GamePlayBuyRuby().OnShow();
}
