namespace Zestova.Shop.Sales;

/// <summary>Now and then follows a won level with a pack built around the booster that the player is shortest of.</summary>
public sealed class FlashSaleController : Offer
{
    /// <summary>When it answers true, the sale is on the screen.</summary>
    public bool CanShowFlashSale()
    {
        var hasWaited = DataController.SecondsSince(ShopPrefs.FlashSaleShown) > ShopPrefs.FlashSaleWait.Value;
        if (
            !hasWaited
            || !Milestones.FlashSales.IsWon
            || LevelDataController.Instance.playedLevelData is not { } played
        )
            return false;
        var candidates = played.UsedBoosterList is { Count: > 0 } used ? used : Data.GetAllItemIds();
        DisplayFlashSale(
            GetIdOfSmallestQuantity(candidates.Select(booster => new Items(booster, Data.GetItemQuantity(booster))))
        );
        return true;
    }

    public void DisplayFlashSale(ItemType itemId)
    {
        ShopPrefs.FlashSaleShown.Value = DataController.UtcStamp;
        var pack = IAPPackHelper.BuiltIn(IAPPackHelper.ProductId($"flash{FamilyOf(itemId)}{GetSalePackIndex() + 1}"));

        // Each sale is an offer of its own, even when an earlier one had the same pack.
        ShopPrefs.Bought(pack.id).Delete();
        Present(new FlashSalePanelController(pack));
    }

    /// <summary>Of equals, the last.</summary>
    public static ItemType GetIdOfSmallestQuantity(IEnumerable<Items> itemList) =>
        itemList.Reverse().MinBy(stock => stock.itemQuantity).itemId;

    public static int GetSalePackIndex() => Math.Clamp(Data.Rank - 1, 0, 2);

    static int FamilyOf(ItemType booster) =>
        booster switch
        {
            ItemType.Add_Seconds or ItemType.Double_Coin => 2,
            ItemType.Second_Chance or ItemType.Instant_Cook => 3,
            ItemType.AutoServe => 4,
            _ => 1,
        };
}
