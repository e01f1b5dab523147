namespace Zestova.Shop;

/// <summary>The preferences of the shop and the offers. A stamp is in seconds since 2000, in UTC unless it says otherwise.</summary>
public static class ShopPrefs
{
    public static readonly Pref<float> TotalSpend = new(IAPPackHelper.IAP_VALUE);

    public static readonly Pref<double> SaleOpened = new("pack_timestamp");

    /// <summary>On while the deepest discount of the top column stays on offer beside the full-price pack.</summary>
    public static readonly Pref<int> KeepsLastSale = new("ShowXYZ");

    public static readonly Pref<double> StarterStart = new("starter_pack");
    public static readonly Pref<double> StarterOpened = new("starter_pack_timestamp");
    public static readonly Pref<int> StarterBought = new("has_buy_starter_pack");

    /// <summary>On while a harvest box waits for the starter panel to close.</summary>
    public static readonly Pref<int> StarterGoesFirst = new("starter_pack_open");

    /// <summary>On the local clock, like <see cref="WinterOpened"/>; 0 until the offer has begun.</summary>
    public static readonly Pref<double> WinterStart = new("winter_pack");
    public static readonly Pref<double> WinterOpened = new("winter_pack_timestamp");
    public static readonly Pref<int> WinterSecondStage = new("Has_Show_Pack2");
    public static readonly Pref<int> WinterFollowUpShown = new("HasShowWinter");
    public static readonly Pref<int> WinterBought = new("has_buy_winter_pack");

    public static readonly Pref<int> FullPiggyShown = new("open_full_piggy");

    /// <summary>On while a harvest box waits for the full piggy bank's panel to close.</summary>
    public static readonly Pref<int> PiggyGoesFirst = new("isShowFullPiggy");

    public static readonly Pref<int> DailyVideoWatched = new("watched_daily_ads");

    public static readonly Pref<double> FlashSaleShown = new("FLASH_SALE");

    /// <summary>Seconds from one flash sale to the next.</summary>
    public static readonly Pref<float> FlashSaleWait = new("fs_waittime");

    /// <summary>The mark that a pack leaves once it has been had.</summary>
    public static Pref<int> Bought(string productId) => new(productId);

    public static Pref<double> SaleStart(string productId) => new($"time_stamp_{productId}");

    public static Pref<int> DailyCardBought(int slot) => new($"DailyOffer{slot}");

    public static Pref<int> SeasonCardBought(int packIndex) => new($"has_bought_sw_{packIndex}");
}
