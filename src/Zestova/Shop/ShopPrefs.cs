namespace Zestova.Shop;

/// <summary>The preferences of the shop and the offers. A stamp is in seconds since 2000.</summary>
public static class ShopPrefs
{
    public static readonly Pref<float> TotalSpend = new(IAPPackHelper.IAP_VALUE);

    /// <summary>The mark that a pack leaves once it has been had.</summary>
    public static Pref<int> Bought(string productId) => new(productId);
}
